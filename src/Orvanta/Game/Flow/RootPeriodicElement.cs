namespace Orvanta;

/// <summary>A seasonal piece of scenery that the remote configuration switches on and off.</summary>
public sealed class RootPeriodicElement : Component
{
    public int elementId = (int)ELEMENTS.NONE;
    public required Entity element;

    public enum ELEMENTS
    {
        NONE = -1,
        HALLOWEEN = 1,
    }

    protected override void OnWake()
    {
        if (elementId < 0)
            return;
        element.Active = GameManager.Instance.GlobalSettings.GetAvailableActiveElements(elementId);
        if (element.Active)
            StaticMerge.Combine(element);
    }
}
