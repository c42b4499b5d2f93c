namespace Orvanta.Platform;

/// <summary>
/// Where the game finds the device's and the vendors' services. The host installs one implementation of each interface
/// before the game starts. Services answer on the main thread, on a later frame.
/// </summary>
public static class PlatformServices
{
    private static readonly Dictionary<Type, object> Installed = [];

    public static void Install<T>(T service) where T : class => Installed[typeof(T)] = service;

    public static T Get<T>() where T : class =>
        Installed.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"The host has installed no {typeof(T).Name}.");
}
