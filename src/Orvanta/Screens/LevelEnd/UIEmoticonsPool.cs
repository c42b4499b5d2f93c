namespace Orvanta;

/// <summary>The row of faces on the level-complete screen: one for each driver, the angriest on the left.</summary>
public sealed class UIEmoticonsPool : Component
{
    private const float SmallestScale = 0.64f;

    private UISpriteItem[][] groups = [];

    /// <summary>One face for each mood, from good to angry.</summary>
    public required Template<UISpriteItem>[] predefines { get; init; }

    public required StackLayout HorizontalLayout { get; init; }

    /// <summary>The first face waits for as long as this many others would take.</summary>
    public float endShowInterval { get; init; } = 5;

    public float endShowDuration { get; init; } = 0.3f;

    /// <summary>The faces' overlap in an empty row and in one of <see cref="maxAvailabeleIconsOnScreen"/>.</summary>
    public (int X, int Y) SpacingRange { get; init; } = (-50, -20);

    public int maxAvailabeleIconsOnScreen { get; init; } = 40;

    public void Initialize()
    {
        int size = GameManager.Instance.GlobalSettings.maxEmoticonsPerGroup;
        groups = [.. predefines.Select(template => Enumerable.Range(0, size).Select(_ => AddHidden(template)).ToArray())];
    }

    /// <param name="counts">How many faces of each mood slide in.</param>
    public void SetVisible(int[] counts)
    {
        FitRow(counts.Sum());
        Entity.Active = true;
        int shown = 0;
        for (int mood = 0; mood < groups.Length; mood++)
        {
            foreach (var (index, face) in groups[mood].Index())
            {
                face.Entity.Active = index < counts.ElementAtOrDefault(mood);
                face.Entity.SetSiblingIndex(0);
                if (face.Entity.Active)
                    face.Anim(endShowDuration * (shown++ + endShowInterval));
            }
        }
    }

    private UISpriteItem AddHidden(Template<UISpriteItem> template)
    {
        var face = template.Instantiate(HorizontalLayout.Entity);
        face.Entity.Active = false;
        return face;
    }

    /// <summary>A crowd is first drawn smaller and then pressed together, so that the row never outgrows its place.</summary>
    private void FitRow(int total)
    {
        var row = HorizontalLayout.Entity.Rect;
        float facesWidth = total * groups[0][0].Entity.Rect.SizeDelta.X;
        float scale = Maths.Clamp(row.SizeDelta.X / facesWidth, SmallestScale, 1);
        float wanted = -(SpacingRange.X + (float)total / maxAvailabeleIconsOnScreen * (SpacingRange.Y - SpacingRange.X));
        row.LocalScale = new Vector3(scale);
        HorizontalLayout.Spacing = Math.Min(wanted, (row.SizeDelta.X / scale - facesWidth) / Math.Max(total - 1, 1));
    }
}
