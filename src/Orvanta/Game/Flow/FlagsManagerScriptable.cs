using System.Globalization;
using System.Text.Json.Serialization;

namespace Orvanta;

/// <summary>The flags that vehicles carry on their roofs, and how many of them carry the player's own.</summary>
public sealed class FlagsManagerScriptable : SettingsAsset
{
    private const string ProbabilityKey = "NATION_PROBABILITY";

    /// <summary>Each texture is named after its region code. The last one is never drawn at random.</summary>
    public List<Texture> m_flags = [];

    /// <summary>What each bought flags offer adds to <see cref="probability"/>.</summary>
    public float probability_step = 0.25f;

    [JsonInclude]
    public Texture? SnowTexture { get; private set; }

    /// <summary>The share of vehicles with the flag of the device's region.</summary>
    public float probability { get; private set; }

    public string regionFlagID { get; private set; } = "";

    public Texture? regionFlagTexture { get; private set; }

    public static List<string> GetAllRegions() =>
        [.. CultureInfo.GetCultures(CultureTypes.SpecificCultures).Select(culture => new RegionInfo(culture.Name).Name).Distinct()];

    public void Initialize()
    {
        regionFlagID = GetCurrentRegion();
        regionFlagTexture = GetFlag(regionFlagID);
        probability = Prefs.GetFloat(ProbabilityKey);
    }

    public string GetCurrentRegion() => DORAV.GetDeviceRegion();

    public Texture? GetFlag(string region) => m_flags.Find(flag => RegionOf(flag).Equals(region, StringComparison.OrdinalIgnoreCase));

    /// <summary>Null for an empty catalogue.</summary>
    public Texture? GetRandomFlag(out string flagID)
    {
        var flag = m_flags.ElementAtOrDefault(Rng.Range(0, m_flags.Count - 1));
        flagID = flag is null ? "" : RegionOf(flag);
        return flag;
    }

    public void AddAvailableFlag(string id)
    {
        probability = Maths.Clamp01(probability + probability_step);
        Prefs.SetFloat(ProbabilityKey, probability);
        Prefs.Save();
    }

    private static string RegionOf(Texture flag) => Path.GetFileName(flag.Name);
}
