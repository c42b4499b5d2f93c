namespace ORV.Idle;

/// <summary>The town's view: the layer of the buildings' icons and the way out.</summary>
public sealed class UIIdleMain : UIElement
{
    public override void Show()
    {
        UIManager.Instance.IdleManager.currentIdleMenuScreen = UIIdleManager.IdleMenuScreen.Main;
        base.Show();
    }
}
