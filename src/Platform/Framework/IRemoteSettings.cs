/*
 * Setup reports success only, while a fetch can also report failure; settings arrive as text
 * pairs.
 */
namespace Orvanta.Platform;

/// <summary>The remote-configuration vendor.</summary>
public interface IRemoteSettings
{
    void Initialize(TimeSpan minimumFetchInterval, Action succeeded);

    void Fetch(Action<IReadOnlyDictionary<string, string>> succeeded, Action failed);
}
