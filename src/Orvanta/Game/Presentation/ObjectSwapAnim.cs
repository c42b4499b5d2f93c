namespace Orvanta;

/// <summary>Shows two objects in turn.</summary>
public sealed class ObjectSwapAnim : Component
{
    public required Entity objectOff;
    public required Entity objectOn;

    /// <summary>Seconds of real time between swaps.</summary>
    public float duration = 1;

    /// <summary><see cref="objectOn"/> is the one shown.</summary>
    public bool impulse;

    private float timer;

    protected override void OnStart() => ShowOne();

    protected override void OnUpdate()
    {
        timer += Time.RealDelta;
        if (timer <= duration)
            return;
        (timer, impulse) = (0, !impulse);
        ShowOne();
    }

    private void ShowOne() => (objectOff.Active, objectOn.Active) = (!impulse, impulse);
}
