namespace Orvanta;

/// <summary>The row of faces on the level-complete screen: one for each driver, the angriest on the left.</summary>
public sealed class UIEmoticonsPool : Component
{
    /// <summary>How much of a face its neighbour may cover before the row is too crowded to read.</summary>
    private const float MostOverlap = 0.2f;

    private UISpriteItem[][] groups = [];

    /// <summary>One face for each mood, from good to angry.</summary>
    public required Template<UISpriteItem>[] predefines { get; init; }

    /// <summary>The first row of faces.</summary>
    public required StackLayout HorizontalLayout { get; init; }

    /// <summary>
    /// Rows under the first that a crowd overflows into, so that each face stays large enough to read. With any, the rows
    /// share the first one's parent, which must fit into its own parent.
    /// </summary>
    public StackLayout[] MoreRows { get; init; } = [];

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
        foreach (var face in groups.SelectMany(group => group))
            face.Entity.SetParent(HorizontalLayout.Entity);
        int perRow = FitRows(counts.Sum());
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
        SpreadOverRows(perRow);
    }

    private UISpriteItem AddHidden(Template<UISpriteItem> template)
    {
        var face = template.Instantiate(HorizontalLayout.Entity);
        face.Entity.Active = false;
        return face;
    }

    /// <summary>
    /// A crowd is drawn smaller, pressed together a little and, where there are rows for it, broken into as many rows as
    /// keep its faces largest, so that the faces never outgrow their place. Gives how many faces a row takes.
    /// </summary>
    private int FitRows(int total)
    {
        float face = groups[0][0].Entity.Rect.SizeDelta.X;
        var rows = MoreRows.Length > 0 ? HorizontalLayout.Entity.Parent!.Rect : HorizontalLayout.Entity.Rect;
        var room = MoreRows.Length > 0 ? rows.Entity.Parent!.Rect.SizeDelta : rows.SizeDelta with { Y = face };
        var (count, scale) = Enumerable.Range(1, MoreRows.Length + 1)
            .Select(lines => (Lines: lines, Scale: ScaleFor(lines, total, face, room)))
            .Aggregate((best, next) => next.Scale > best.Scale ? next : best);
        int perRow = Math.Max(1, (int)MathF.Ceiling((float)total / count));

        float width = room.X / scale;
        float wanted = -(SpacingRange.X + (float)total / maxAvailabeleIconsOnScreen * (SpacingRange.Y - SpacingRange.X));
        float spacing = Math.Min(wanted, (width - Math.Min(total, perRow) * face) / Math.Max(perRow - 1, 1));
        rows.LocalScale = new Vector3(scale);
        foreach (var (index, row) in MoreRows.Prepend(HorizontalLayout).Index())
        {
            row.Entity.Active = index < count;
            row.Entity.Rect.SizeDelta = new Vector2(width, face);
            row.Spacing = spacing;
        }
        return perRow;
    }

    private static float ScaleFor(int lines, int total, float face, Vector2 room)
    {
        float perRow = MathF.Ceiling(Math.Max(total, 1) / (float)lines);
        return Math.Min(1, Math.Min(room.Y / (lines * face), room.X / (perRow * face * (1 - MostOverlap))));
    }

    /// <summary>Keeps the row's order, reading on from the end of one row to the start of the next.</summary>
    private void SpreadOverRows(int perRow)
    {
        var shown = HorizontalLayout.Entity.Children.Where(face => face.Active).ToList();
        for (int place = perRow; place < shown.Count; place++)
            shown[place].SetParent(MoreRows[Math.Min(place / perRow, MoreRows.Length) - 1].Entity);
    }
}
