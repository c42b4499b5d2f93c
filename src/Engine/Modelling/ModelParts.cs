namespace Orvanta.Engine;

/// <summary>Shorthand for assembling a model from meshes.</summary>
public static class ModelParts
{
    /// <summary>Adds a child, named after the mesh, that draws it.</summary>
    public static MeshRenderer AddMesh(this Entity parent, Mesh mesh, params Material[] materials) =>
        parent.AddMeshAt(default, mesh, materials);

    /// <summary>Adds a child at a local position, which is the pivot that the part turns about.</summary>
    public static MeshRenderer AddMeshAt(this Entity parent, Vector3 position, Mesh mesh, params Material[] materials)
    {
        var part = parent.AddChild(mesh.Name);
        part.Transform.LocalPosition = position;
        return part.Add(new MeshRenderer(mesh, materials));
    }
}
