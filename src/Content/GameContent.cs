namespace Orvanta.Content;

/// <summary>Tells the engine about every scene and every resource that is built in code.</summary>
public static class GameContent
{
    public const string FirstScene = "Launch";

    public static void Install()
    {
        LaunchScene.Install();
        VehicleCatalogue.Install();
        GameScene.Install();
        Scenes.Define(ScreensScene.Name, ScreensScene.Build);
        SoundBank.Install();
        TokenPortraits.Install();
        TesterPanelLayout.Install();
        LevelBuilder.Install();
        IdleTownScene.Install();
    }
}
