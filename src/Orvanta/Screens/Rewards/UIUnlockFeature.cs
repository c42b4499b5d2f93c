namespace Orvanta;

/// <summary>The panel that shows, after a won level, how near the next new thing on the roads is.</summary>
public sealed class UIUnlockFeature : UIElement
{
    private const float UnlockedAbove = 0.9f;

    public required UnlockFeatureScriptable m_FeatureScriptable { get; init; }

    /// <summary>Off while the feature is locked.</summary>
    public required ToggleSwap background { get; init; }

    public required Image icon { get; init; }

    /// <summary>The tick of an unlocked feature.</summary>
    public required Image status { get; init; }

    public required Image progress { get; init; }

    public required Label nameLabel { get; init; }

    public void Set(UnlockSetting setting) => nameLabel.Text = setting.Name;

    public override void Show(Action? callback)
    {
        // After a win this is already the next level's index.
        int index = GameManager.Instance.currentLevelIndex;
        RectTransform.ParkLeft();
        if (m_FeatureScriptable.GetSetup(index) is not { } setting)
        {
            callback?.Invoke();
            return;
        }

        ShowLocked(setting);
        progress.FillAmount = setting.ProgressAt(index - 1);
        RectTransform.TweenAnchoredX(0, 0.5f).Delayed(0.5f).Eased(Ease.OutSine)
            .OnComplete(() => FillTo(setting.ProgressAt(index)));
        base.Show(callback);
    }

    private void ShowLocked(UnlockSetting setting)
    {
        Set(setting);
        status.Transform.SnapScale(0);
        background.IsOn = false;
        background.imageOff?.Sprite = setting.backgroud_sprite_off;
        background.imageOn?.Sprite = setting.background_sprite_on;
        icon.Sprite = setting.Icon;
    }

    private void FillTo(float share)
    {
        GameManager.Audio.Play("FillProgress");
        progress.TweenFill(share, 0.5f).Delayed(0.3f).OnComplete(share > UnlockedAbove ? Unlock : null);
    }

    private void Unlock()
    {
        GameManager.Audio.Play("Unlocked");
        background.IsOn = true;
        status.Transform.TweenScale(1, 0.5f).Eased(Ease.OutBounce);
    }
}
