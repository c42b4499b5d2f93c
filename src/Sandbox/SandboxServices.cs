namespace Orvanta.Sandbox;

/// <summary>Installs the desktop's stand-in for every service of the phone and its vendors.</summary>
public static class SandboxServices
{
    /// <exception cref="DataFileException">sandbox.json is malformed.</exception>
    public static SandboxContext Install(string dataFolder)
    {
        var sandbox = new SandboxContext(dataFolder);

        PlatformServices.Install<IDevice>(sandbox.Device);
        PlatformServices.Install<IHaptics>(new SandboxHaptics(sandbox.Events));
        PlatformServices.Install<ILinkOpener>(new SandboxLinks(sandbox.Events));
        PlatformServices.Install<INotificationCenter>(new SandboxNotifications(sandbox));
        PlatformServices.Install<IServerAddresses>(sandbox.Settings.Section<ServerAddresses>("addresses").Or(sandbox.Server.Address));
        FrameworkServices.Install(sandbox);
        PlatformServices.Install<IPhoneSystem>(new SandboxPhoneSystem(sandbox));
        PlatformServices.Install<IMediation>(new SandboxMediation(sandbox));
        var decoder = new GifDecoder(sandbox.Settings.Section<ImageBounds>("creatives"));
        PlatformServices.Install<IWebViewAds>(new SandboxWebViewAds(sandbox, decoder));
        PlatformServices.Install<IVideoDecoder>(decoder);
        PlatformServices.Install<IAttribution>(new SandboxAttribution(sandbox));
        PlatformServices.Install<ISocialNetwork>(new SandboxSocialNetwork(sandbox));
        PlatformServices.Install<IPurchaseService>(new SandboxStore(sandbox));
        MakerEndpoints.Map(sandbox);
        PromotionServer.Map(sandbox);

        sandbox.Server.Start();
        return sandbox;
    }
}
