namespace Orvanta.Testing;

/// <summary>
/// A good player with an unsteady finger. It makes up its mind a moment before each press, and only for presses that are
/// safe when they land as much as <see cref="Tolerance"/> early or late.
/// </summary>
public sealed class Autopilot
{
    public const float Tolerance = 0.15f;

    private const float Notice = Tolerance + 0.05f;
    private const float Glance = 1 / 15f;
    private const float BetweenPresses = 2 * Notice;
    private const int PressesAhead = 2;

    private readonly Forecast forecast;
    private readonly Func<int, float> errorOf;

    /// <summary>Real seconds for each second of the level as it was designed.</summary>
    private readonly float tempo = 1 / GameManager.AdaptationDifficultySpeed;

    private double nextGlance;
    private double lastPress = double.NegativeInfinity;
    private double? dueAt;
    private int presses;

    /// <param name="errorOf">How many seconds late each press lands, by its number; negative for early.</param>
    public Autopilot(Survey survey, Func<int, float> errorOf) => (forecast, this.errorOf) = (new Forecast(survey, 3.5f * tempo), errorOf);

    /// <summary>To be asked on every frame.</summary>
    public bool PressesNow()
    {
        if (dueAt is null && Time.Elapsed >= nextGlance)
            Look();
        // A tap takes effect on the next frame.
        if (dueAt is not { } due || Time.Elapsed + 1.5 * Time.Delta < due)
            return false;
        dueAt = null;
        return true;
    }

    private void Look()
    {
        nextGlance = Time.Elapsed + Glance - Time.Delta / 2;
        forecast.Observe();
        if (!ShouldPress())
            return;
        lastPress = Time.Elapsed + Notice;
        dueAt = lastPress + errorOf(presses++);
        nextGlance = lastPress + BetweenPresses - Notice;
    }

    private bool ShouldPress()
    {
        float waiting = forecast.NextCarAt(green: false);
        bool othersHaveHadTheirTurn = forecast.NextCarAt(green: true) > Notice + 0.9f * tempo || Time.Elapsed - lastPress > 3 * tempo;
        bool isWorthIt = waiting < Notice + 0.6f * tempo && othersHaveHadTheirTurn;
        float firstCarIsThrough = MathF.Max(waiting, Notice) + 0.3f * tempo;
        if (isWorthIt && IsSafe([Notice], MathF.Max(firstCarIsThrough, Notice + BetweenPresses)))
            return true;
        if (IsSafe([], Notice + Glance))
            return false;
        return IsSafe([Notice], Notice + BetweenPresses) || DangerAfter([Notice]) > DangerAfter([]);
    }

    /// <summary>Whether these presses leave a way out, in further presses from <paramref name="freeFrom"/> on.</summary>
    private bool IsSafe(ReadOnlySpan<float> opening, float freeFrom, int further = PressesAhead)
    {
        float danger = DangerAfter(opening);
        if (danger > forecast.Horizon)
            return true;
        for (int step = (int)MathF.Floor((danger - freeFrom) / Glance); further > 0 && step >= 0; step--)
        {
            float press = freeFrom + step * Glance;
            if (IsSafe([.. opening, press], press + BetweenPresses, further - 1))
                return true;
        }
        return false;
    }

    /// <summary>The worst of: all presses early, all late, and early and late in turn.</summary>
    private float DangerAfter(ReadOnlySpan<float> intended)
    {
        float danger = float.PositiveInfinity;
        Span<float> landed = stackalloc float[intended.Length];
        for (int slips = 0; slips < 1 << Math.Min(intended.Length, 2); slips++)
        {
            for (int i = 0; i < landed.Length; i++)
                landed[i] = intended[i] + ((slips >> (i % 2) & 1) == 0 ? -Tolerance : Tolerance);
            danger = MathF.Min(danger, forecast.FirstDanger(landed));
        }
        return danger;
    }
}
