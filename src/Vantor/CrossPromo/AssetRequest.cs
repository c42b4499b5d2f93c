namespace Vantor.CrossPromo;

/// <summary>One creative address, downloaded once for every ad that uses it.</summary>
public sealed class AssetRequest(string remoteUrl, bool isContent)
{
    /// <summary>Downloads of one address in a run, counting the first.</summary>
    public const int MostAttempts = 3;

    public readonly string remoteUrl = remoteUrl;

    /// <summary>Made for a content creative rather than a host page.</summary>
    public readonly bool isContent = isContent;

    /// <summary>The ads that wait for this file, each with whether it wants it as its content or as its host page.</summary>
    public readonly List<(AdData Ad, bool IsContent)> elements = [];

    /// <summary>Who is in <see cref="elements"/>, which thousands of ads may share.</summary>
    internal readonly HashSet<(AdData Ad, bool IsContent)> listed = [];

    /// <summary>None until the download has succeeded.</summary>
    public string? localUrl;

    /// <summary>The request has left the waiting queue. It stays set after a failure.</summary>
    public bool isBeingDownloaded;

    public int failures;

    /// <summary>Failed, and may be asked for again.</summary>
    public bool CanRetry => isBeingDownloaded && localUrl is null && failures is > 0 and < MostAttempts && !isInFlight;

    internal bool isInFlight;
}
