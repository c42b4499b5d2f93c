namespace Orvanta.Engine;

/// <summary>A control that can be switched off, by itself or by a group above it.</summary>
public class Selectable : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would answer now.</summary>
    public bool IsInteractable => Interactable && IsLive && CanvasGroup.AllowsInteraction(Entity);

    public RectTransform RectTransform => Entity.Rect;

    public void Select() => EventSystem.Selected = Entity;
}
