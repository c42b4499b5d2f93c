namespace Pavilux.HyperCasual;

public static class AndroidUtils
{
    /// <summary>A system property; empty when it is not set.</summary>
    public static string GetProp(string key) => PlatformServices.Get<IPhoneSystem>().GetProperty(key);
}
