/*
 * Puts the sandbox's implementations behind the interfaces that the game asks PlatformServices
 * for. Advertising, analytics and push share one identity, so that their identifiers belong to the
 * same installation.
 */
namespace Orvanta.Sandbox;

/// <summary>The services behind the SDK framework's bridges.</summary>
public static class FrameworkServices
{
    public static void Install(SandboxContext sandbox)
    {
        // Loaded before the services that take it; when nothing is stored yet, this also makes and
        // saves the identifiers.
        var identity = DeviceIdentity.Of(sandbox);
        PlatformServices.Install<IAdvertisingIdentifier>(new SandboxAdvertisingIdentifier(sandbox, identity));
        PlatformServices.Install<IAnalytics>(new SandboxAnalytics(sandbox, identity));
        PlatformServices.Install<ICrashReporter>(new SandboxCrashReporter(sandbox));
        PlatformServices.Install<IPrivacyPopup>(new SandboxPrivacyPopup(sandbox));
        PlatformServices.Install<IPushMessaging>(new SandboxPushMessaging(sandbox, identity));
        PlatformServices.Install<IRemoteSettings>(new SandboxRemoteSettings(sandbox));
    }
}
