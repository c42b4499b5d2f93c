/*
 * Answers requests for the advertising identifier through a provider that is found by reflection.
 * The provider is looked up once, while the service is constructed, and kept for its lifetime. If
 * none is found or it cannot be created, the field stays null, and each request then logs an error
 * and returns null instead of throwing.
 */
namespace Vantor.Advertisements;

public interface IAdvertisingIdentifierStatus
{
    bool IsSupported { get; }

    string AdvertisingIdentifier { get; }

    string ErrorMessage { get; }
}

public readonly record struct AdvertisingIdentifierStatus(string AdvertisingIdentifier, string ErrorMessage, bool IsSupported)
    : IAdvertisingIdentifierStatus;

[ServiceIdentifyingType]
public interface IAdvertisementsService : ICoreService
{
    /// <summary>Null on a platform that has no provider.</summary>
    Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync();
}

public sealed class AdvertisementsService : CoreService, IAdvertisementsService
{
    private readonly AdvertisingIdentifierStatusProvider? advertisingIdentifierStatusProvider = CreateProvider();

    public async Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync()
    {
        if (advertisingIdentifierStatusProvider is not null)
            return await advertisingIdentifierStatusProvider.GetAdvertisingIdentifierStatusAsync();

        Log.Error("Cannot perform GetAdvertisingIdentifierStatusAsync. Advertising identifier status provider does not exist.");
        return null;
    }

    private static AdvertisingIdentifierStatusProvider? CreateProvider()
    {
        var baseType = typeof(AdvertisingIdentifierStatusProvider);
        // Searches only the assembly of the base type and takes the first type found, so the order
        // of the result decides when there are several.
        if (ReflectionUtility.GetInheritingTypes(baseType, customAssembly: baseType.Assembly) is not [var type, ..])
        {
            Log.Error("Unable to create AdvertisingIdentifierStatusProvider. Implementation not found.");
            return null;
        }

        try
        {
            return (AdvertisingIdentifierStatusProvider?)ReflectionUtility.CreateInstance(type);
        }
        catch (Exception)
        {
            // The exception is swallowed because this runs in a field initializer, where it would
            // make the construction of the whole service fail.
            Log.Error($"Failed to create AdvertisingIdentifierStatusProvider. Could not create instance of type {type}.");
            return null;
        }
    }
}
