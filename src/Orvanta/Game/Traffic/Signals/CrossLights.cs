/*
 * On enabling, picks one look, hides the others and follows the linked barrier until disabled.
 * Each flip recolours the lamps of the chosen look.
 */
namespace Orvanta;

/// <summary>A road signal with several looks, of which one is shown.</summary>
public sealed class CrossLights : Component
{
    public BlockBarrier? BlockBarrierLink;

    /// <summary>The settings choose the look.</summary>
    public bool isChangable;
    public int m_ModelType;
    public required SignalObjectModel[] signalsModel;

    public void OnChangeState(bool state)
    {
        foreach (var setting in signalsModel[m_ModelType].setting)
            setting.Show(state);
    }

    protected override void OnEnable()
    {
        // Clamped because the setting indexes signalsModel: with 3 looks, 5 becomes 2.
        if (isChangable)
            m_ModelType = Maths.Clamp(GameManager.Instance.GlobalSettings.RoadSignalsType, 0, signalsModel.Length - 1);
        for (int i = 0; i < signalsModel.Length; i++)
        {
            if (i == m_ModelType)
                signalsModel[i].Init();
            else
                signalsModel[i].Deinit();
        }

        if (BlockBarrierLink is null)
            return;
        // The event comes only at flips, so the current state is fetched here, after Init has
        // taken the materials that Show tints.
        OnChangeState(BlockBarrierLink.m_Allow);
        BlockBarrierLink.OnChangeState += OnChangeState;
    }

    protected override void OnDisable() => BlockBarrierLink?.OnChangeState -= OnChangeState;
}
