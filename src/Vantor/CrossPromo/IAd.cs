namespace Vantor.CrossPromo;

/// <summary>A cross-promotion ad that is ready to be shown.</summary>
public interface IAd
{
    event Action? Shown;
    event Action? Hidden;
    event Action? ShowFailed;
    event Action? Clicked;

    void Show();
    void Click();
    void Hide();
    void Destroy();

    /// <summary>Reports the ad's impression; each kind of ad decides how often that counts.</summary>
    void Impress();
}

public interface IRewardedAd : IAd
{
    /// <summary>Whether the ad was watched to its end. Known once it has hidden.</summary>
    bool GrantReward { get; }
}

/// <summary>A looping video that is drawn into a texture of the caller's.</summary>
public interface IEmbeddedAd : IAd
{
    /// <param name="host">The entity that displays the texture.</param>
    /// <param name="onHide">Called when the ad hides itself.</param>
    void Show(Texture target, Entity host, Action<IEmbeddedAd>? onHide);
}
