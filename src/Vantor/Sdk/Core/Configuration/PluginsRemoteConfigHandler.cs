namespace Vantor.Initialization;

public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string DefaultConfigKey = "PluginsRemoteHandlerConfig";

    /// <summary>The remote parameter that carries the patch; empty switches patches off.</summary>
    public string coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => DefaultConfigKey;
}

/// <summary>
/// Applies the configuration patch that the plugins service, when one is installed, gets as a remote parameter.
/// </summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string coreDiffKey = "";

    public void Initialize(Action? configDownloadedCallback)
    {
        coreDiffKey =
            Core.Config.GetConfigNode<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.DefaultConfigKey).coreDiffKey;
        if (!string.IsNullOrEmpty(coreDiffKey))
            Core.InitializationSucceeded += CoreOnInitializationSucceeded;
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action? callback)
    {
        Core.InitializationSucceeded -= CoreOnInitializationSucceeded;
        if (Core.Plugins is { } plugins)
        {
            plugins.Initialized -= OnPluginsInitialized;
            plugins.Config.NewConfigDownloaded -= TryApplyPatchFromRemoteConfig;
        }
        callback?.Invoke();
    }

    private void CoreOnInitializationSucceeded()
    {
        if (Core.Plugins is not { } plugins)
            return;
        if (plugins.IsInitialized)
            OnPluginsInitialized();
        else
            plugins.Initialized += OnPluginsInitialized;
    }

    private void OnPluginsInitialized()
    {
        Core.Plugins!.Initialized -= OnPluginsInitialized;
        TryApplyPatchFromRemoteConfig();
        Core.Plugins.Config.NewConfigDownloaded += TryApplyPatchFromRemoteConfig;
    }

    private void TryApplyPatchFromRemoteConfig()
    {
        if (Core.Plugins?.Config.GetParameter(coreDiffKey, "") is { Length: > 0 } patchText)
            ConfigTools.ApplyPatch(patchText, permanent: true);
    }
}
