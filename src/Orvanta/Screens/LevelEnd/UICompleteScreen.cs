namespace Orvanta;

/// <summary>An outcome panel that pops in and out as it fades.</summary>
public class UICompleteScreen : UIElement
{
    public override void Show()
    {
        base.Show();
        Transform.PopIn(0.4f);
    }

    public override void Hide()
    {
        Transform.PopOut(0.2f);
        base.Hide();
    }

    protected override void OnWake()
    {
        Transform.SnapScale(0);
        base.OnWake();
    }
}

public sealed class UIEndScreenSuccess : UICompleteScreen;

public sealed class UIEndScreenFailed : UICompleteScreen;
