/*
 * Defines the store for consent statuses, with one implementation on the preference store and one
 * on the data service. Both keep a status as the enum's number under the key from KeyOf, so
 * renumbering ConsentStatus would change the meaning of stored values. The status controller
 * creates the implementation named in the configuration, waits for it, then reads and writes
 * through it and asks it to save after changes.
 */
namespace Vantor.Privacy;

/// <summary>Keeps the status of each single type from launch to launch.</summary>
public interface IConsentStatusData
{
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType type);

    void SetConsentStatus(ConsentType type, ConsentStatus status);

    Task<bool> SaveConsentStatuses();

    /// <summary>
    /// The enum member's name is part of the key: Analytics gives "consent_status_Analytics".
    /// Renaming a member would leave its stored status behind under the old key.
    /// </summary>
    static string KeyOf(ConsentType type) => $"consent_status_{type}";
}

/// <summary>Statuses in the preference store, which reach the disk with its next save.</summary>
public sealed class PreferencesConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType type) => (ConsentStatus)Prefs.GetInt(IConsentStatusData.KeyOf(type));

    public void SetConsentStatus(ConsentType type, ConsentStatus status) =>
        Prefs.SetInt(IConsentStatusData.KeyOf(type), (int)status);

    /// <summary>
    /// Starts no save of its own, so true does not mean that the statuses are on disk.
    /// </summary>
    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}

/// <summary>Statuses in the data service's default local container.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private readonly IDataService? data = Core.Data;

    public DataServiceConsentStatusData()
    {
        if (data is null)
        {
            Exceptions.Throw(
                new InvalidOperationException("DataServiceConsentStatusData requires Data module that is not installed. "
                + "Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    public Task WaitForInitialization() => Task.CompletedTask;

    /// <summary>
    /// A missing data service or property reads as 0, which is Unknown.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType type) => (ConsentStatus)(PropertyOf(type)?.Value ?? 0);

    public void SetConsentStatus(ConsentType type, ConsentStatus status) => PropertyOf(type)?.Value = (int)status;

    /// <summary>
    /// Saves the whole default local container, not just the consent keys; without a data service
    /// the result is false.
    /// </summary>
    public Task<bool> SaveConsentStatuses() => data?.SaveAsync(data.DefaultLocalContainerKey) ?? Task.FromResult(false);

    private SmartProperty<int>? PropertyOf(ConsentType type) =>
        data?.GetProperty(data.DefaultLocalContainerKey, IConsentStatusData.KeyOf(type), 0);
}
