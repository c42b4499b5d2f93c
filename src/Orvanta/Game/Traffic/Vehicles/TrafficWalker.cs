namespace Orvanta;

/// <summary>A vehicle on legs, whose model's animator is told how fast it goes.</summary>
/// <param name="pace">The parameter's value for each unit a second.</param>
public abstract class TrafficWalker(string restState, string speedParameter, float pace) : SplineObject
{
    private Animator? m_Animator;

    protected Animator? Animator => m_Animator ??= Model?.Entity.GetInChildren<Animator>();

    public override void Reset()
    {
        base.Reset();
        Animator?.Play(restState);
    }

    public override void ChangeModel(TrafficModel trafficModel)
    {
        base.ChangeModel(trafficModel);
        m_Animator = null;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Animator?.SetFloat(speedParameter, ObjectVelocity.Length() * pace);
    }
}
