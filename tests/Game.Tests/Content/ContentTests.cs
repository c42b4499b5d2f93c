/*
 * Compares the names gathered by ContentReferences with the content itself: resources, sounds,
 * scenes, tokens and texts. The scan is done once and shared by the tests. Each test collects its
 * faults as lines of text that give the place and the name, and hands them to NoneOf, which fails
 * with the whole list. Tests that load resources do so inside a running engine, the label test
 * inside a launched game, and the other text tests need neither.
 */
using Orvanta.Engine.Tests;

namespace Orvanta.Tests;

/// <summary>
/// Every name of content that the code or the data uses is there, in every language, and every level builds. Names are
/// looked up through the loaders that the game uses, on an engine with the content installed but no game started, so
/// that a dangling name is reported with its place before it can stop a launch. The labels of the screens, whose keys
/// may come from anywhere, are read from a launched game.
/// </summary>
public sealed class ContentTests
{
    /// <summary>
    /// Being static, the scan of source and data runs once for the class, and if it throws, every
    /// test here fails.
    /// </summary>
    private static readonly ContentReferences Found = new(ContentReferences.FindRoot());

    /// <summary>Texts that a language writes as English does: loanwords that its players know from games, and names. A
    /// placeholder such as "(n)" is no word.</summary>
    private static readonly HashSet<(string Language, string Key)> SameAsEnglish =
    [
        ("German", "Level_Name"), ("German", "IDLE_REQUIRES_LVL"), ("German", "Level_Boss_Name"), ("German", "Level_Bonus_Name"),
        ("German", "Hud_Bonus"), ("German", "Shop_Title"), ("German", "Offer_Pedestrian"), ("German", "Level_Tutorial_Name"),
        ("Spanish", "Level_Tutorial_Name"), ("German", "IDLE_MOD_REVENUE_MUL"), ("Spanish", "IDLE_MOD_REVENUE_MUL"),
        ("Spanish", "Offer_DoctorQuemble"),
    ];

    [Fact]
    public void Every_named_sprite_model_sound_template_and_scene_is_there()
    {
        var (resources, cues, scenes) = (Found.ResourcePaths, Found.Cues, Found.Scenes);
        List<string> dangling = [];

        TestEngine.Run(() =>
        {
            GameContent.Install();
            var sounds = Resources.Require<AudioItemScriptable>("Settings/Sounds").Items;
            // AddRange runs the lazy query here, while the engine with its installed content is
            // still up. Left unevaluated, it would load resources after Run had ended.
            dangling.AddRange(resources.Where(path => !IsThere(path.Name)).Select(path => $"{path.Where}: no resource '{path.Name}'"));
            // A cue fails in two ways that look the same here: no item has its name, or the item
            // has no clip.
            dangling.AddRange(cues.Where(cue => sounds.Find(item => item.Name == cue.Name)?.clip is null)
                .Select(cue => $"{cue.Where}: no sound '{cue.Name}' in Settings/Sounds"));
            dangling.AddRange(scenes.Where(scene => !Scenes.Defined.Contains(scene.Name)).Select(scene => $"{scene.Where}: no scene '{scene.Name}'"));
        });

        // A scan that found nothing would leave no faults and pass, so each list must hold
        // something.
        Assert.All([resources, cues, scenes], Assert.NotEmpty);
        NoneOf(dangling);
    }

    [Fact]
    public void Every_named_text_is_there_in_every_language_and_every_named_token_exists()
    {
        var languages = Found.Languages.ToDictionary(name => name, TextCatalogue.Of);
        // The keys of all text files are joined with those used in code and data. A key written
        // for one language only is therefore reported for the others, even if nothing uses it.
        var keys = Found.Keys.Concat(Found.Texts);

        var untranslated = from key in keys
                           from language in languages
                           where language.Value.GetValueOrDefault(key.Name) is null or ""
                           select $"{key.Where}: no {language.Key} text for '{key.Name}'";
        var unknownTokens = Found.Tokens.Where(token => !Enum.TryParse<TokenType>(token.Name, out _))
            .Select(token => $"{token.Where}: no token '{token.Name}'");

        // The count is fixed, so a language that drops out of the configuration fails here and
        // does not just go unchecked. Adding a language means changing this number.
        Assert.Equal(4, languages.Count);
        Assert.All([Found.Texts, Found.Tokens], Assert.NotEmpty);
        NoneOf(untranslated.Distinct().Concat(unknownTokens));
    }

    [Fact]
    public void Every_text_with_words_is_written_in_each_language_of_its_own()
    {
        var english = TextCatalogue.Of("English");
        // A text counts only if a letter is left once "(n)" is taken out: "+(n)%" may be the same
        // in every language, while "Level (n)" must differ or be listed in SameAsEnglish.
        var copied = from language in Found.Languages.Where(name => name != "English")
                     from entry in TextCatalogue.Of(language)
                     where entry.Value.Replace("(n)", "").Any(char.IsLetter) && entry.Value == english.GetValueOrDefault(entry.Key)
                         && !SameAsEnglish.Contains((language, entry.Key))
                     select $"{Found.Keys.Find(key => key.Name == entry.Key)?.Where}: the {language} text of '{entry.Key}' is the English one";

        Assert.NotEmpty(english);
        NoneOf(copied);
    }

    [Fact]
    public void Every_label_of_the_screens_has_its_text_in_every_language()
    {
        var languages = Found.Languages.ToList();
        List<string> untranslated = [];

        using var device = new TestDevice().WithoutPrompts();
        device.Launch(game =>
        {
            game.StartPlaying();
            // Inactive labels are included, so screens that are closed at this moment are checked
            // too. A label's parameters can be keys themselves and are checked along with its main
            // entry.
            var labels = Scenes.FindAll<LocalizedTextComponent>(includeInactive: true);
            Assert.NotEmpty(labels);
            // A blank label waits for the text that its screen gives it.
            untranslated.AddRange(
                from label in labels
                from entry in label.Text.localizedTextParams.Prepend(label.Text.localizedEntry)
                where entry.isValueLocalizedStringKey && !string.IsNullOrEmpty(entry.localizedStringKey)
                from language in languages
                where TextCatalogue.Of(language).GetValueOrDefault(entry.localizedStringKey ?? "") is null or ""
                select $"{label.Entity.Path}: no {language} text for '{entry.localizedStringKey}'");
        });

        NoneOf(untranslated.Distinct());
    }

    [Fact]
    public void Every_level_builds_and_its_sounds_have_their_clips()
    {
        List<string> faults = [];

        TestEngine.Run(() =>
        {
            GameContent.Install();
            var bundles = Resources.Require<SceneBundleManagerSettings>("Settings/SceneBundleManagerSettings");
            foreach (var bundle in bundles.sceneBundles.Concat(bundles.bonusSceneBundles))
                faults.AddRange(FaultsOf(LevelPlan.Folder + bundle.templateName));
        });

        NoneOf(faults);
    }

    /// <summary>
    /// Builds one level and returns what is wrong with it. A failure to load or build becomes a
    /// fault of its own, so the remaining levels are still tried.
    /// </summary>
    private static IEnumerable<string> FaultsOf(string level)
    {
        Entity root;
        try
        {
            root = Resources.Require<Template>(level).Build();
        }
        catch (Exception exception)
        {
            return [$"{level}: {exception.Message}"];
        }
        var silent = root.GetAllInChildren<AudioSource>(includeInactive: true).Where(source => source.Clip is null);
        // The list is filled before the level is destroyed, because the lazy query reads clips and
        // paths from its entities.
        List<string> faults = [.. silent.Select(source => $"{level}: {source.Entity.Path} has a sound without a clip")];
        root.Destroy();
        return faults;
    }

    /// <summary>
    /// Lists all faults in one failure. A lazy query runs once for the check and again for the
    /// message.
    /// </summary>
    private static void NoneOf(IEnumerable<string> faults)
    {
        if (faults.Any())
            Assert.Fail(string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The first folder decides which type is loaded: "Models/Bus" must load as a Template, and
    /// anything under Settings as text. The path must contain a slash, or the slice throws.
    /// </summary>
    private static bool IsThere(string path) => path[..path.IndexOf('/')] switch
    {
        "Sprites" or "Portraits" => Resources.Load<Sprite>(path) is not null,
        "Models" or "Levels" => Resources.Load<Template>(path) is not null,
        "Sounds" => Resources.Load<AudioClip>(path) is not null,
        "Fonts" => Resources.Load<Font>(path) is not null,
        _ => Resources.Load<string>(path) is not null,
    };
}
