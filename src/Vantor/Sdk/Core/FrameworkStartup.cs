using Vantor.Metadata;

namespace Vantor;

/// <summary>What the framework does at application load.</summary>
public static class FrameworkStartup
{
    /// <summary>Call once, when the engine has started and the platform's services are installed.</summary>
    public static void Run(Action loadFirstScene)
    {
        // The first scene already starts services, which must know the paths, the locale and their own thread.
        ApplicationInfo.CacheRuntimeValues();
        ThreadUtility.SetMainThreadId();
        SystemLocaleProvider.Initialize();
        GameLog.Guard(Core.InitializeIfAutomatic);
        loadFirstScene();
    }
}
