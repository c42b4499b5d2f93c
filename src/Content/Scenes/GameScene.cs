/*
 * Registers the grayscale material and the "Game" scene under the names by which they are looked
 * up. Build is an iterator, so its body runs only as the result is enumerated: a null marks a
 * pause between steps, and an entity is a finished root of the scene. The camera rig is made
 * first, because both the game manager and the performance rig take their camera from it.
 */
namespace Orvanta.Content;

/// <summary>The persistent scene "Game": the camera, the sound player and the game manager.</summary>
public static class GameScene
{
    private const int SoundSources = 16;

    public static void Install()
    {
        Resources.Provide("Materials/Grayscale", () => new Material("Grayscale"));
        Scenes.Define("Game", Build);
    }

    // The gaps are where a build ahead may wait for the next frame.
    private static IEnumerable<Entity?> Build()
    {
        // Held back until the game entity has been yielded; the camera inside is already wired
        // into the manager by then.
        var rig = CameraRig.Build().Entity;
        yield return null;

        var game = new Entity("Game");
        var sounds = BuildSoundPlayer(game.AddChild("Sounds"));
        yield return null;

        var traffic = Resources.Require<GlobalSettingsScriptable>("Settings/GlobalSettings");
        yield return null;

        game.Add(new GameManager
        {
            m_GameCamera = rig.GetInChildren<Camera>()!,
            m_AudioManager = sounds,
            m_Inventory = new Inventory { InsuranceMaterial = Material.Transparent(Color.Hex(0xE4F4FF, alpha: 0.25f)) },
            m_TrafficSettings = traffic,
            FlagsSettings = Resources.Require<FlagsManagerScriptable>("Settings/Flags"),
        });
        game.Add(new FlagsManager());
        game.Add(new SheduleNotification
        {
            notificationTexts = [new("", "Reminder_Queue"), new("", "Reminder_RushHour"), new("", "Reminder_Junction")],
        });
        game.Add(new SceneValidator());
        game.Add(new CrashLogger());
        yield return game;
        yield return null;
        yield return Props.Ground();
        yield return rig;
        yield return PerformanceRig.Build(rig.GetInChildren<Camera>()!);
    }

    /// <summary>
    /// Each source sits on its own child of the pool, which hangs under the game entity, so the
    /// sounds belong to that tree.
    /// </summary>
    private static AudioManager BuildSoundPlayer(Entity pool) => new()
    {
        itemsAsset = Resources.Require<AudioItemScriptable>("Settings/Sounds"),
        Sources = [.. Enumerable.Range(0, SoundSources).Select(_ => pool.AddChild("Source").Add(new AudioSource()))],
    };
}
