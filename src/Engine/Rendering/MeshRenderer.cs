namespace Orvanta.Engine;

/// <summary>Draws a mesh at its entity's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    /// <param name="materials">By slot; none gives plain lit vertex colours in each of the mesh's slots.</param>
    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        SharedMaterials = materials.Length > 0 ? materials : [.. mesh.Slots.Select(_ => Material.Default)];
    }

    public Mesh? Mesh { get; set; }

    /// <summary>Transparent slots never cast one.</summary>
    public bool CastsShadow { get; set; } = true;

    public Extent WorldExtent => Mesh?.Extent.Transformed(Transform.WorldMatrix) ?? Extent.Empty;
}
