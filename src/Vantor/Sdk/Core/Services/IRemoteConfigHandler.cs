namespace Vantor;

/// <summary>Brings remote changes into the configuration. The services' start can be made to wait for it.</summary>
public interface IRemoteConfigHandler
{
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action? callback);
}
