namespace Orvanta.Engine;

/// <summary>The root of a tree of graphics. Children are drawn over their parent, and later siblings over earlier ones.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Sorted = [];

    /// <summary>The live canvases from the bottom up.</summary>
    public static IReadOnlyList<Canvas> All => Sorted;

    /// <summary>
    /// Higher lies on top; of two equals, the one enabled later. A canvas inside another is sorted like any other.
    /// </summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Sorted.Remove(this))
                Enlist();
        }
    }

    /// <summary>Screen units to a canvas unit.</summary>
    public float ScaleFactor => Transform.WorldScale.X;

    /// <summary>A root that fills the screen, in no scene yet.</summary>
    public static Entity Create(string name, int sortOrder = 0) =>
        new Entity(name, new RectTransform()).Stretch().Add(new Canvas { SortOrder = sortOrder }).Entity;

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Sorted.Remove(this);

    private void Enlist() => Sorted.Insert(Sorted.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
}
