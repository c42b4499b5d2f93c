/*
 * Vibration as a contract: one plain buzz, or a pattern picked by kind.
 */
namespace Orvanta.Platform;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The vibration motor.</summary>
public interface IHaptics
{
    void Prepare();

    void Release();

    void Vibrate();

    void Play(HapticKind kind);
}
