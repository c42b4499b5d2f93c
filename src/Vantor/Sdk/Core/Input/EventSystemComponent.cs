namespace Vantor.Input;

/// <summary>The framework's handle on the engine's event system, which hands out taps with or without it.</summary>
public sealed class EventSystemComponent : Component
{
    /// <inheritdoc cref="EventSystem.Selected"/>
    public Entity? Selected { get => EventSystem.Selected; set => EventSystem.Selected = value; }

    protected override void OnDisable() => Selected = null;
}
