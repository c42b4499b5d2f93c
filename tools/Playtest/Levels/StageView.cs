using ORV.Idle;

namespace Orvanta.Playtest;

/// <summary>
/// What the player sees of a stage as it begins, through its camera at rest: the courses on the screen, and the controls
/// that lie over them. Geometry only; nothing is played.
/// </summary>
public static class StageView
{
    /// <summary>
    /// Faults every control of the HUD that covers a watched stretch of a course, and takes the first stage's road cells.
    /// To be called as the stage's play begins.
    /// </summary>
    public static void Look(GameDriver game, int stage, LevelReport report)
    {
        var camera = Camera.Main ?? throw game.Failure("No camera shows the stage.");
        var traces = CourseTrace.AllOf(new Survey(game.Level), game.Level);
        foreach (var (name, area) in ControlsInPlay(game))
        {
            var covered = traces.Select(trace => (trace, Meeting: FirstCovered(trace, camera, area))).Where(found => found.Meeting is not null).ToList();
            if (covered.Count > 0)
            {
                report.Faults.Add($"stage {stage + 1}: {name} covers "
                    + string.Join(", ", covered.Select(found => $"'{found.trace.Name}' {found.Meeting!.SecondsBefore:0.0} s before it meets '{found.Meeting.With}'")));
            }
        }
        if (stage == 0)
            report.FirstView = RoadCells.Of(traces, camera).ToString();
    }

    /// <summary>
    /// The screen rectangles of what a player can tap while the stage runs, each at its resting place: the buttons that
    /// slide in for a while are put there for the moment of the look. The banner counts as a control.
    /// </summary>
    public static List<(string Name, Rect Area)> ControlsInPlay(GameDriver game)
    {
        List<Action> putBack = [];
        if (Scenes.FindAll<UIButtonIdle>().FirstOrDefault() is { IsVisible: true, buttonObject.Active: true } town && game.Level.SubLevelIndex <= 0)
            PutAtRest(town.buttonTransform, Vector2.Zero);
        foreach (var bonus in Scenes.FindAll<UIButtonBonusLevel>())
            PutAtRest(bonus.Entity.Rect, bonus.Entity.Rect.AnchoredPosition with { X = 0 });

        List<(string, Rect)> controls = [.. game.Tappables().Select(control => (control.Name, control.Rect.ScreenRect))];
        controls.AddRange(Canvas.All.SelectMany(canvas => canvas.Entity.GetAllInChildren<RectTransform>())
            .Where(rect => rect.Entity.Name == "Banner" && rect.Entity.IsLive)
            .Select(rect => ("Banner", rect.ScreenRect)));
        putBack.ForEach(action => action());
        return controls;

        void PutAtRest(RectTransform rect, Vector2 rest)
        {
            var was = rect.AnchoredPosition;
            rect.AnchoredPosition = rest;
            putBack.Add(() => rect.AnchoredPosition = was);
        }
    }

    private static Meeting? FirstCovered(CourseTrace trace, Camera camera, Rect area)
    {
        for (int step = 0; step < trace.Points.Count; step++)
        {
            if (trace.Watched[step] is { } meeting && trace.FootprintAt(step).Any(point => IsWithin(camera.WorldToScreen(point), area)))
                return meeting;
        }
        return null;
    }

    private static bool IsWithin(Vector3 screen, Rect area) => screen.Z > 0 && area.Contains(new Vector2(screen.X, screen.Y));
}
