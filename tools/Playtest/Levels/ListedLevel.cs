namespace Orvanta.Playtest;

/// <summary>A level of the campaign or a bonus level, as the scene-bundle settings list it.</summary>
/// <param name="Number">The scene index; the bonus levels count on after the last one.</param>
/// <param name="BonusIndex">Null for a level of the campaign.</param>
public sealed record ListedLevel(int Number, string Name, int? BonusIndex)
{
    public static List<ListedLevel> All()
    {
        var settings = Resources.Require<SceneBundleManagerSettings>("Settings/SceneBundleManagerSettings");
        int count = settings.sceneBundles.Count;
        return [.. settings.sceneBundles.Concat(settings.bonusSceneBundles)
            .Select((bundle, i) => new ListedLevel(i, bundle.templateName, i < count ? null : i - count))];
    }

    /// <summary>The levels that words such as "3" and "7-9" name, or all for no words. Null if a word is neither.</summary>
    public static List<ListedLevel>? Select(string[] words)
    {
        var ranges = words.Select(word => word.Split('-').Select(end => int.TryParse(end, out int number) ? number : -1).ToList()).ToList();
        return ranges.Any(ends => ends.Count > 2 || ends.Contains(-1))
            ? null
            : All().FindAll(level => ranges.Count == 0 || ranges.Any(ends => level.Number >= ends[0] && level.Number <= ends[^1]));
    }

    /// <summary>Sets a device up so that nothing but a result interrupts play.</summary>
    public static TestDevice Undisturbed(TestDevice device) => device
        .Remote("SPECIAL_OFFERS_POPUP", "false")
        .Remote("SPECIAL_OFFERS_POPUP_ALT", "false")
        .Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1")
        .Remote("ENABLE_IDFA", "false")
        .Remote("fb_login_test", "0");

    /// <summary>Loads the level into a game that is running, and waits until it can be played.</summary>
    public void Open(GameDriver game)
    {
        var before = game.Level;
        if (BonusIndex is { } bonus)
        {
            GameManager.Instance.LoadBonusLevel(bonus);
        }
        else
        {
            GameManager.Instance.SetLevelIndex(Number);
            GameManager.Instance.LoadLevel(Number);
        }
        game.WaitUntil(() => game.Level != before);
        game.StartPlaying();
    }
}
