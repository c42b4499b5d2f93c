namespace Orvanta;

/// <summary>Where the timed offer popup rests in each level.</summary>
public sealed class UIOfferAltSettings : SettingsAsset
{
    /// <summary>By level number; from −1 to 1 across the popup's area and up it. The popup enters from the nearer side.</summary>
    public Vector2[] ScreenLevelPosition = [];
}
