namespace ORV.Shop;

/// <summary>Puts a mark on a shop button while free coins or videos are waiting.</summary>
public sealed class UIShopButton : Component
{
    public required Entity alertObject;

    /// <summary>The preferences that hold the unlock times to watch.</summary>
    public string[] keysCheck = [];

    protected override void OnStart() => alertObject.Active = false;

    protected override void OnUpdate()
    {
        if (ShopFormats.IsRefreshFrame)
            alertObject.Active = Array.Exists(keysCheck, IsWaiting);
    }

    private static bool IsWaiting(string key) =>
        Prefs.GetString(key) is var time && (time == "" || ShopFormats.TimeUntil(time, ShopFormats.UnlockTime) < TimeSpan.Zero);
}
