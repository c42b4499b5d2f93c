using System.Globalization;

namespace Orvanta.Platform;

/// <summary>What the operating system knows of the device and its owner.</summary>
public interface IDevice
{
    /// <summary>A language tag such as "de" or "uk-UA". The runtime need not know it.</summary>
    string Language { get; }

    /// <summary>The country as two upper-case letters; empty when unknown.</summary>
    string Region { get; }

    /// <summary>How the owner writes numbers and dates.</summary>
    CultureInfo Culture { get; }

    /// <summary>Some network is reachable. Nothing is sent to find out.</summary>
    bool IsOnline { get; }

    bool LimitsAdTracking { get; }

    /// <summary>Stops the screen from going to sleep.</summary>
    void KeepScreenAwake();
}
