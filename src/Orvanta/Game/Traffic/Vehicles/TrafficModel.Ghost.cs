namespace Orvanta;

// The see-through look of a vehicle that has been saved.
public sealed partial class TrafficModel
{
    private const float BlinkSeconds = 2;

    private List<RendererBackup>? rendererBackups;
    private Color? paint;

    public bool IsGhost => rendererBackups is not null;

    /// <summary>Shared: one ghost's blink makes them all blink.</summary>
    private static Material GhostMaterial => GameManager.Inventory.InsuranceMaterial;

    public void SwitchMaterialsToInvisible()
    {
        if (!Initialized)
            Init(defaultEnabled: false);
        rendererBackups ??= Entity.GetAllInChildren<Renderer>()
            .ConvertAll(renderer => new RendererBackup(renderer, renderer.SharedMaterials));
        foreach (var (renderer, materials) in rendererBackups)
            renderer.SharedMaterials = Array.ConvertAll(materials, _ => GhostMaterial);
        ApplyPaint();
    }

    public void RestoreMaterials()
    {
        if (rendererBackups is null)
            return;
        foreach (var (renderer, materials) in rendererBackups)
            renderer.SharedMaterials = materials;
        rendererBackups = null;
        ApplyPaint();
    }

    /// <summary>
    /// Lets a visible ghost flicker for two seconds. For any other model nothing happens, not even the callback.
    /// </summary>
    public void Blink(Action? callback, bool autohide)
    {
        if (IsGhost && IsShown)
            StartRoutine(BlinkRoutine(callback, autohide));
    }

    private IEnumerator BlinkRoutine(Action? callback, bool autohide)
    {
        var color = GhostMaterial.Color;
        for (float left = BlinkSeconds; left > 0;)
        {
            left -= Time.Delta;
            GhostMaterial.Color = color = color.WithAlpha(0.05f + (0.5f + 0.5f * MathF.Sin(6.28f * left)) * 0.2f);
            ApplyPaint();
            yield return null;
        }

        callback?.Invoke();
        yield return null;
        GhostMaterial.Color = color;
        if (autohide)
            Entity.GetInParents<SplineObject>()?.Hide();
    }

    /// <summary>Paint stands in for the material's whole colour, so on a ghost it has to bring the transparency along.</summary>
    private void ApplyPaint()
    {
        if (paint is not { } color)
            return;
        PaintBlock.SetColor(PropertyBlock.ColorProperty, IsGhost ? color.WithAlpha(GhostMaterial.Color.A) : color);
        bodyRenderer?.SetPropertyBlock(PaintBlock, colorMaterialIndex);
    }

    private static PropertyBlock PaintBlock { get; } = new();

    private readonly record struct RendererBackup(Renderer Renderer, Material[] Materials);
}
