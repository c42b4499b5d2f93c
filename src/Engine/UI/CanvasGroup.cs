namespace Orvanta.Engine;

/// <summary>Three separate switches for everything below it. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the controls below still catch taps but ignore them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, taps pass through. Alpha has no say in this.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>The alpha that the groups on and above an entity give it.</summary>
    public static float AlphaOf(Entity? entity) => entity is null ? 1 : (On(entity)?.Alpha ?? 1) * AlphaOf(entity.Parent);

    internal static bool AllowsInteraction(Entity? entity) =>
        entity is null || (On(entity) is not { Interactable: false } && AllowsInteraction(entity.Parent));

    internal static bool AllowsTaps(Entity? entity) =>
        entity is null || (On(entity) is not { BlocksTaps: false } && AllowsTaps(entity.Parent));

    internal static CanvasGroup? On(Entity entity) => entity.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
