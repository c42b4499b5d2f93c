namespace Orvanta.Sandbox;

/// <summary>The ways in which <see cref="HostileServer"/> answers, each as a hostile ad server would.</summary>
public enum HostileAnswer
{
    /// <summary>Answers as the real server does; the measure of the others.</summary>
    Fair,

    /// <summary>A queue of 3.5 MB, just within the bound: thousands of ads, to be read without holding a frame.</summary>
    LargeJson,

    /// <summary>A queue of 50 MB, which says so.</summary>
    HugeJson,

    /// <summary>A queue that never ends, in chunks.</summary>
    EndlessJson,

    /// <summary>A queue that says it is 1 MB long and stops after a few bytes.</summary>
    ShortJson,

    /// <summary>The queue sends its request on to another host, with a 307.</summary>
    QueueRedirectAway,

    /// <summary>Every creative is at another host, by a 302.</summary>
    CreativeRedirectAway,

    /// <summary>The queue and every creative redirect to a file of this machine.</summary>
    RedirectToFile,

    /// <summary>Takes every request and never answers.</summary>
    Hang,

    /// <summary>The queue and every creative are noise.</summary>
    Garbage,

    /// <summary>The queue's records name types to be made: a process, a file.</summary>
    TypeNames,

    /// <summary>Creatives whose addresses climb out of their folder.</summary>
    DotDotNames,

    /// <summary>Every creative never ends.</summary>
    EndlessCreative,

    /// <summary>Every creative says it is 2 GB long and stops after a few bytes.</summary>
    ShortCreative,

    /// <summary>Every creative starts and then stands still, until the game gives up on it or closes.</summary>
    StalledCreative,

    /// <summary>Animations of a few KB that declare 3000 × 3000 pixels and 300 frames.</summary>
    GifBomb,

    /// <summary>Pictures of 12000 × 12000 pixels.</summary>
    HugePng,
}
