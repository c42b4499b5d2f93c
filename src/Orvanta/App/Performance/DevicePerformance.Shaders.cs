/*
 * Replaces shaders on materials in place. SetShader looks up the material's shader name in the
 * settings' shadersMap and leaves the material untouched if there is no entry; the SetShaders
 * overloads reduce scenes and renderers to materials and pass each one to it. The performance
 * class should be settled first, because it decides whether an unforced call does anything.
 */
namespace Performance;

// Swaps materials' shaders for the cheaper ones that the settings name.
public sealed partial class DevicePerformance
{
    private const float TransparentMode = 3;

    /// <param name="isForced">Also on the two fastest classes.</param>
    public void SetShader(Material material, bool isForced)
    {
        if (!isForced && PerformanceClass is DevicePerformanceClass.Medium_Fast or DevicePerformanceClass.Fast)
            return;
        if (!Settings.shadersMap.TryGetValue(material.Shader.Name, out string? cheaper))
            return;
        DropTexture(material, "_NormalMap");
        DropTexture(material, "_BumpMap");
        // A transparent material overrides the mapped name, but its shader still needs an entry in
        // the map to get this far.
        if (material.Shader.Name is "Standard" or "Standard (Specular setup)" && material.GetFloat("_Mode") == TransparentMode)
            cheaper = "Custom/Unlit/Transparent";
        // If the cheaper shader is not found, the material keeps the one it has.
        material.Shader = Shader.Find(cheaper) ?? material.Shader;
    }

    public void SetShaders(IEnumerable<Material> materials, bool isForced)
    {
        foreach (var material in materials)
            SetShader(material, isForced);
    }

    public void SetShaders(IEnumerable<Renderer>? renderers, bool isForced) =>
        SetShaders(renderers?.SelectMany(renderer => renderer.SharedMaterials) ?? [], isForced);

    /// <summary>For every renderer in the loaded scenes.</summary>
    public void SetShaders() => SetShaders(Scenes.FindAll<Renderer>(), isForced: false);

    private static void DropTexture(Material material, string property)
    {
        if (material.HasProperty(property))
            material.SetTexture(property, null);
    }
}
