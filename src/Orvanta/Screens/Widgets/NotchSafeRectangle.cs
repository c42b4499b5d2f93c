namespace Orvanta;

/// <summary>Keeps a rectangle that fills the screen clear of notches and rounded corners.</summary>
public sealed class NotchSafeRectangle : Component
{
    protected override void OnStart()
    {
        Entity.Rect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        Entity.Rect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
