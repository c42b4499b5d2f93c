namespace Orvanta;

/// <summary>The arm of a railway crossing: up while its barrier is green, down while it is red.</summary>
public sealed class TrainBarrier : Component
{
    public required BlockBarrier BlockBarrierLink;
    public required Transform barrierTransform;
    public float moveTime = 1;

    /// <summary>The arm's local angles while it is up. Down is zero.</summary>
    public Vector3 target;

    private Routine? animateRoutine;

    public void OnChangeState(bool state)
    {
        animateRoutine?.Stop();
        animateRoutine = StartRoutine(state ? AnimationState(Vector3.Zero, target) : AnimationState(target, Vector3.Zero));
    }

    protected override void OnEnable() => BlockBarrierLink.OnChangeState += OnChangeState;

    protected override void OnStart()
    {
        if (!BlockBarrierLink.m_Allow)
            return;
        animateRoutine?.Stop();
        barrierTransform.LocalAngles = target;
    }

    protected override void OnDisable()
    {
        animateRoutine?.Stop();
        BlockBarrierLink.OnChangeState -= OnChangeState;
    }

    private IEnumerator AnimationState(Vector3 startRotation, Vector3 endRotation)
    {
        for (float t = 0; t < 1; t += Time.Delta / moveTime)
        {
            barrierTransform.LocalAngles = GameManager.LerpAngle(startRotation, endRotation, t);
            yield return null;
        }
        barrierTransform.LocalAngles = endRotation;
    }
}
