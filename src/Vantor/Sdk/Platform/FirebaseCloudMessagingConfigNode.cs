/*
 * Holds the push setting of the configuration and can take it over from the older SDK's separate
 * Android and iOS values.
 */
namespace Vantor.Firebase;

/// <summary>The settings of the older SDK, which were kept apart for each phone system.</summary>
public interface IPxsdkConfigurationImporter
{
    string? GetAndroidValue(string key);

    string? GetIosValue(string key);
}

public sealed class FirebaseCloudMessagingConfigNode : ConfigNode
{
    public const string ConfigKey = "firebase";

    public bool pushManual;

    public override string Key => ConfigKey;

    /// <summary>Fails when the two systems disagree.</summary>
    public bool ImportConfigurationFromPxsdk(IPxsdkConfigurationImporter importer)
    {
        const string key = "push_manual";
        // A missing value becomes empty, so a setting made for only one system is accepted.
        var (android, ios) = (importer.GetAndroidValue(key) ?? "", importer.GetIosValue(key) ?? "");
        // Compares the texts exactly: "true" and "True" count as a disagreement.
        if (android != "" && ios != "" && android != ios)
        {
            Log.Error($"{nameof(FirebaseCloudMessagingConfigNode)} error importing configuration from plist. Value of '{key}' in "
                + $"AndroidParameters '{android}' is not equal to value in iOS plist '{ios}'. Make sure they are the same and "
                + "import again.");
            return false;
        }

        // With Android empty and iOS "true", the iOS value is used. When both are empty,
        // pushManual keeps its value and the import still succeeds. Text that is not a boolean,
        // such as "1", makes bool.Parse throw.
        if ((android == "" ? ios : android) is { Length: > 0 } value)
            pushManual = bool.Parse(value);
        return true;
    }
}
