namespace Orvanta.Desktop;

/// <summary>A volume that is drawn, given by the matrix from the world to its clip space.</summary>
internal readonly struct View(Matrix4x4 toClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    public Matrix4x4 ToClip => toClip;

    /// <summary>The one place where the game's space, with +z forward, becomes OpenGL's.</summary>
    public static View Of(Camera camera)
    {
        var (near, far, spread) = (camera.Near, camera.Far, camera.Spread);
        var projection = new Matrix4x4(
            1 / spread.X, 0, 0, 0,
            0, 1 / spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        return new View(Matrix4x4.CreateTranslation(-camera.Transform.Position) * turn * projection);
    }

    /// <summary>False only when the box is wholly beyond one of the four sides.</summary>
    public bool Sees(in Extent box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
