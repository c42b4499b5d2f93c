namespace Orvanta;

/// <summary>A light that follows a barrier for as long as it exists.</summary>
public class TrafficLight : Component
{
    public BlockBarrier? BlockBarrierLink;

    /// <summary>Shows the opposite of the barrier.</summary>
    public bool Invert;

    public virtual void OnChangeState(bool state) { }

    protected override void OnWake()
    {
        if (BlockBarrierLink is null)
            return;
        OnChangeState(BlockBarrierLink.m_Allow);
        BlockBarrierLink.OnChangeState += OnChangeState;
    }

    protected override void OnDestroy() => BlockBarrierLink?.OnChangeState -= OnChangeState;
}
