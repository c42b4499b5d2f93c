namespace Orvanta.Engine;

/// <summary>A component that the host finds, while it is live, in a list of its kind and not by walking the scenes.</summary>
public abstract class Listed<TKind> : Component where TKind : Listed<TKind>
{
    private static readonly List<TKind> Members = [];
    private int place;

    /// <summary>In no particular order.</summary>
    public static ReadOnlySpan<TKind> Live => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Members);

    protected override void OnEnable()
    {
        place = Members.Count;
        Members.Add((TKind)this);
    }

    protected override void OnDisable()
    {
        var last = Members[^1];
        Members[last.place = place] = last;
        Members.RemoveAt(Members.Count - 1);
    }
}
