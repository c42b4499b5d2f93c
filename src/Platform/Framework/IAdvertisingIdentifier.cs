namespace Orvanta.Platform;

/// <param name="Error">Empty unless the identifier could not be read.</param>
public sealed record AdvertisingIdAnswer(bool LimitsAdTracking, string Id, string Error);

/// <summary>The identifier by which advertisers know the device.</summary>
public interface IAdvertisingIdentifier
{
    void Fetch(Action<AdvertisingIdAnswer> received);
}
