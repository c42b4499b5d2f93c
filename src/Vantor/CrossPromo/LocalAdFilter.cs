namespace Vantor.CrossPromo;

/// <summary>Lets an ad through unless its app is installed. It asks the device every time, and a failure lets the ad through.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    public void Initialize() { }

    public void Deinitialize() { }

    public bool CanShowAd(AdFilterArgs args)
    {
        try
        {
            return string.IsNullOrEmpty(args.bundleId) || !PlatformServices.Get<IPhoneSystem>().HasApp(args.bundleId);
        }
        catch (Exception exception)
        {
            Log.Warning($"[CP] Could not check whether {args.bundleId} is installed: {exception.Message}");
            return true;
        }
    }
}
