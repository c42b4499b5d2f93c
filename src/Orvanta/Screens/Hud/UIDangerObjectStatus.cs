namespace Orvanta;

/// <summary>A warning sign that pops up while a train, a person, an animal or a car is inside a danger zone.</summary>
public sealed class UIDangerObjectStatus : Component
{
    private Image m_Image = null!;

    public required TriggerObjectStatus.ObjectTriggerStatus status { get; init; }

    protected override void OnStart()
    {
        m_Image = Entity.Require<Image>();
        SwitchOff();
        GameManager.Instance.OnTriggerObjectStatusChanged += OnStatusChanged;
        GameManager.Instance.OnTriggerObjectStatusReset += SwitchOff;
    }

    private void OnStatusChanged(TriggerObjectStatus.ObjectTriggerStatus kind, bool entered)
    {
        if (kind != status)
            return;
        m_Image.Enabled = entered;
        Transform.KillTweens();
        if (entered)
            Transform.TweenScale(1, 0.2f).Eased(Ease.OutBack);
        else
            Transform.TweenScale(0, 0.1f).Eased(Ease.InBack);
    }

    private void SwitchOff()
    {
        Transform.SnapScale(0);
        m_Image.Enabled = false;
    }
}
