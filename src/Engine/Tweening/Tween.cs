namespace Orvanta.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It starts from whatever the value is when its delay ends, runs on inactive entities too,
/// and dies silently with its target.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;
    private bool inRealTime;
    private double elapsed;

    /// <param name="begin">Reads the starting value, and returns what applies a share of the way.</param>
    internal Tween(object? target, float duration, Func<Action<float>> begin) =>
        (Target, this.duration, this.begin) = (target, duration, begin);

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    private bool HasLostTarget =>
        Target is Entity { IsDestroyed: true } or Component { IsDestroyed: true } or Transform { Entity.IsDestroyed: true };

    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween Delayed(float seconds) => With(() => elapsed = -seconds);

    /// <param name="count">The number of legs, or <see cref="Endless"/>. There and back again is two.</param>
    public Tween Looped(int count = Endless, LoopType type = LoopType.Restart) =>
        With(() => (loops, loopType) = (count == 0 ? 1 : count, type));

    /// <summary>Makes it run whatever the engine's time scale.</summary>
    public Tween InRealTime() => With(() => inRealTime = true);

    /// <summary>Called when the delay has passed.</summary>
    public Tween OnStart(Action? call) => With(() => started += call);

    public Tween OnUpdate(Action? call) => With(() => updated += call);

    public Tween OnComplete(Action? call) => With(() => completed += call);

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill() => IsActive = false;

    internal void Advance()
    {
        if (HasLostTarget)
            Kill();
        elapsed += inRealTime ? Time.RealDelta : Time.Delta;
        if (!IsActive || elapsed < 0)
            return;
        if (apply is null)
        {
            apply = begin();
            started?.Invoke();
            if (!IsActive)
                return;
        }

        double legs = duration > 0 ? elapsed / duration : Math.Max(loops, 1);
        bool isOver = loops > 0 && legs >= loops;
        long leg = isOver ? loops - 1 : (long)legs;
        float t = isOver ? 1 : (float)(legs - leg);
        apply(ease.Apply(loopType == LoopType.Yoyo && leg % 2 == 1 ? 1 - t : t));
        updated?.Invoke();
        if (isOver && IsActive)
        {
            Kill();
            completed?.Invoke();
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
