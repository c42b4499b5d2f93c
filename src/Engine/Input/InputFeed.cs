namespace Orvanta.Engine;

/// <summary>
/// The host's side of <see cref="Input"/>. Reports queue up, and a finger changes its phase once a frame, so a tap that
/// is quicker than a frame still has a frame down and a frame up.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Touch> Reports = [];
    private static readonly List<Key> Keys = [];
    private static string typed = "";

    public static void FingerDown(int finger, Vector2 position) => Report(finger, TouchPhase.Began, position);

    public static void FingerMove(int finger, Vector2 position) => Report(finger, TouchPhase.Moved, position);

    public static void FingerUp(int finger, Vector2 position) => Report(finger, TouchPhase.Ended, position);

    /// <summary>Takes the finger away without it counting as a release.</summary>
    public static void FingerCancel(int finger, Vector2 position) => Report(finger, TouchPhase.Cancelled, position);

    public static void Hover(Vector2? position) => Input.Pointer = position;

    public static void Press(Key key) => Keys.Add(key);

    public static void Type(string text) => typed += text;

    internal static void BeginFrame()
    {
        Input.CurrentKeys.Clear();
        Input.CurrentKeys.AddRange(Keys);
        Keys.Clear();
        (Input.TypedText, typed) = (typed, "");

        var touches = Input.CurrentTouches;
        touches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        while (Reports.TryPeek(out var report) && TryApply(report, touches))
            Reports.Dequeue();
        if (touches.Count > 0)
            Input.Pointer = touches[0].Position;
    }

    private static void Report(int finger, TouchPhase phase, Vector2 position) => Reports.Enqueue(new Touch(finger, phase, position, default));

    /// <summary>False when the report has to wait for the next frame.</summary>
    private static bool TryApply(Touch report, List<Touch> touches)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Finger != report.Finger)
                continue;
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;
            if (report.IsLifted || report.Position != touch.Position)
            {
                var phase = report.IsLifted ? report.Phase : TouchPhase.Moved;
                touches[i] = report with { Phase = phase, Delta = touch.Delta + report.Position - touch.Position };
            }
            return true;
        }

        if (report.Phase == TouchPhase.Began)
            touches.Add(report);
        return true;
    }
}
