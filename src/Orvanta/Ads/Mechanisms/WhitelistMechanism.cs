/*
 * Asks the phone system whether a package is installed, and keeps the latest woken instance in a
 * static field, so that IsFbInstalled needs no reference and is false before then.
 */
namespace Pavilux.HyperCasual;

/// <summary>Tells which other apps are installed.</summary>
public sealed class WhitelistMechanism : Component
{
    private static readonly string[] SocialApps = ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    private static WhitelistMechanism? instance;

    public static bool IsFbInstalled => instance is not null && SocialApps.Any(instance.HasApp);

    public bool HasApp(string packageId) => PlatformServices.Get<IPhoneSystem>().HasApp(packageId);

    protected override void OnWake() => instance = this;
}
