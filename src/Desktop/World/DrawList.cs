namespace Orvanta.Desktop;

/// <summary>One draw call.</summary>
internal readonly record struct Draw(GpuMesh Mesh, int FirstIndex, int IndexCount, Matrix4x4 Model)
{
    public Color Tint { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    public bool IsLit { get; init; }

    public bool IsAdditive { get; init; }

    public bool IsOnTop { get; init; }

    /// <summary>Draws with the current program. In the game's space a front face runs clockwise, unless it is mirrored.</summary>
    public unsafe void Submit()
    {
        Gl.FrontFace(Model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        Mesh.Draw(FirstIndex, IndexCount);
    }
}

/// <summary>Draw calls in an order. Its storage is kept from frame to frame.</summary>
internal sealed class DrawList
{
    private Draw[] draws = new Draw[256];
    private double[] keys = new double[256];
    private int[] order = new int[256];

    public int Count { get; private set; }

    public ref readonly Draw this[int index] => ref draws[order[index]];

    /// <param name="key">Lower keys are drawn first, and equal ones as they were added.</param>
    public void Add(in Draw draw, double key = 0)
    {
        if (Count == draws.Length)
        {
            Array.Resize(ref draws, Count * 2);
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref order, Count * 2);
        }
        (draws[Count], keys[Count], order[Count]) = (draw, key + Count * 1e-7, Count);
        Count++;
    }

    public void Sort() => keys.AsSpan(0, Count).Sort(order.AsSpan(0, Count));

    public void Clear()
    {
        Array.Clear(draws, 0, Count);
        Count = 0;
    }
}
