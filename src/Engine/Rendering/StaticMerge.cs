namespace Orvanta.Engine;

/// <summary>Joins scenery that never moves into a few meshes, which are far cheaper to draw than many small ones.</summary>
public static class StaticMerge
{
    /// <summary>
    /// Gives <paramref name="root"/> one child for each material in use below it, and switches the merged renderers off.
    /// Left alone are inactive entities, animated ones, and renderers with property blocks.
    /// </summary>
    public static void Combine(Entity root)
    {
        Matrix4x4.Invert(root.Transform.WorldMatrix, out var toRoot);
        var batches = new Dictionary<(Material Material, bool CastsShadow), MeshBuilder>();
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, HasPropertyBlocks: false, Mesh: { } mesh }
                || renderer.Entity.GetInParents<Animator>() is not null)
                continue;
            for (int slot = 0; slot < mesh.Slots.Length; slot++)
            {
                var key = (renderer.MaterialOf(slot), renderer.CastsShadow);
                if (!batches.TryGetValue(key, out var batch))
                    batches[key] = batch = new MeshBuilder();
                using (batch.Transformed(renderer.Transform.WorldMatrix * toRoot))
                    batch.AppendSlot(mesh, slot);
            }
            renderer.Enabled = false;
        }

        foreach (var ((material, castsShadow), batch) in batches)
            root.AddMesh(batch.Build($"Merged {material.Name}"), material).CastsShadow = castsShadow;
    }
}
