namespace Orvanta;

/// <summary>
/// The state of one signal, and the invisible wall that vehicles brake for while it is red. It must face the way that its
/// traffic goes. Lights and gates follow it through <see cref="OnChangeState"/>.
/// </summary>
public sealed class BlockBarrier : Component
{
    /// <summary>The opacity of everything that a signal tints.</summary>
    public const float TintAlpha = 0.5f;

    /// <summary>The level begins on green.</summary>
    public bool AllowDrive;

    /// <summary>The stop line.</summary>
    public Renderer? renderer;

    /// <summary>For red, and for green.</summary>
    public Color[] colors = [Color.Red, Color.Green];

    private Material? m_Material;
    private Collider? m_Collider;
    private bool wasAway;
    private bool missedRestart;

    /// <summary>Raised at every flip, with true for green.</summary>
    public event Action<bool>? OnChangeState;

    /// <summary>It is green now.</summary>
    public bool m_Allow { get; private set; }

    public void SwitchColor()
    {
        m_Allow = !m_Allow;
        ChangeState(m_Allow);
        GameManager.SwitchSignalsStartStatus(m_Allow);
        m_Material?.Color = colors[m_Allow ? 1 : 0].WithAlpha(TintAlpha);
        m_Collider?.Enabled = !m_Allow;
    }

    public void ChangeState(bool state) => OnChangeState?.Invoke(state);

    // Restarts are heard while the barrier's stage is hidden too, or it would come back as the player left it.
    protected override void OnWake() => GameManager.OnLevelRestart += OnLevelRestart;

    protected override void OnEnable() => GameManager.OnSwitchSignals += SwitchColor;

    protected override void OnStart()
    {
        m_Collider = Entity.Get<Collider>();
        m_Material = renderer?.MaterialInstance();
        EnterStartState();
    }

    protected override void OnUpdate()
    {
        if (missedRestart)
            EnterStartState();
        wasAway = missedRestart = false;
    }

    protected override void OnDisable()
    {
        GameManager.OnSwitchSignals -= SwitchColor;
        wasAway = true;
    }

    protected override void OnDestroy() => GameManager.OnLevelRestart -= OnLevelRestart;

    /// <summary>By a flip, so that everything which follows the barrier hears of it.</summary>
    private void EnterStartState()
    {
        m_Allow = !AllowDrive;
        SwitchColor();
    }

    private void OnLevelRestart(bool fromCheckpoint)
    {
        if (wasAway)
            missedRestart = true;
        else if (m_Allow != AllowDrive)
            SwitchColor();
    }
}
