namespace Orvanta.Sandbox;

/// <summary>
/// The identifiers that the services give an installation. They are random, and last as long as the data folder.
/// </summary>
public sealed class DeviceIdentity
{
    public string AdvertisingId { get; set; } = "";

    public string AppInstanceId { get; set; } = "";

    public string PushToken { get; set; } = "";

    public static DeviceIdentity Of(SandboxContext sandbox)
    {
        var file = sandbox.State<DeviceIdentity>("identity");
        var identity = file.Value;
        if (identity.AdvertisingId == "")
        {
            (identity.AdvertisingId, identity.AppInstanceId, identity.PushToken) =
                ($"{Guid.NewGuid()}", $"{Guid.NewGuid():N}", $"{Guid.NewGuid():N}");
            file.Save();
        }
        return identity;
    }
}
