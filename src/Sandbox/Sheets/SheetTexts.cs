using Table = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Orvanta.Sandbox;

/// <summary>The words of the system's sheets. They follow the device's language, whatever language the game is set to.</summary>
public static class SheetTexts
{
    private const string Fallback = "en";

    private static readonly Lazy<Table> Texts = new(() => Resources.List("Localization/Texts")
        .SelectMany(path => DataFile.Read<Table>(Resources.FindFile(path)!))
        .DistinctBy(entry => entry.Key)
        .ToDictionary());

    /// <summary>The key itself when no file of Localization/Texts has it.</summary>
    public static string Get(string key)
    {
        string language = PlatformServices.Get<IDevice>().Language.Split('-')[0];
        return Texts.Value.TryGetValue(key, out var texts) ? texts.GetValueOrDefault(language) ?? texts[Fallback] : key;
    }
}
