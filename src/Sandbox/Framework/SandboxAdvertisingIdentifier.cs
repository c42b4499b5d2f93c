/*
 * Answers through the "advertisingId" responder with the installation's identifier, or with the
 * empty GUID when the device limits ad tracking; a failure reports tracking as limited, with a
 * message.
 */
namespace Orvanta.Sandbox;

public sealed class SandboxAdvertisingIdentifier(SandboxContext sandbox, DeviceIdentity identity) : IAdvertisingIdentifier
{
    public void Fetch(Action<AdvertisingIdAnswer> received)
    {
        bool isLimited = sandbox.Device.LimitsAdTracking;
        sandbox.ResponderFor("advertisingId").Answer(
            () => received(new AdvertisingIdAnswer(isLimited, isLimited ? $"{Guid.Empty}" : identity.AdvertisingId, "")),
            () => received(new AdvertisingIdAnswer(LimitsAdTracking: true, "", "The advertising identifier is not available.")));
    }
}
