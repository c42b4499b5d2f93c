/*
 * Checks how the game sorts a device into Slow, Medium or Fast, and what the class changes in the
 * picture. The first run measures the frame rate, and PlayThroughBenchmark sets the simulated rate
 * and plays until that measurement is over. The class is then kept in preferences, so several
 * tests launch one device repeatedly and expect the later launches to build on the earlier ones.
 * The last test starts from stored preferences and changes the class with the quality switch.
 */
using Orvanta.Content;
using Performance;
using static Performance.DevicePerformanceClass;

namespace Orvanta.Tests;

public class DeviceClassScenarios
{
    private static DevicePerformanceClass Class => DevicePerformance.Instance.PerformanceClass;

    private static void PlayThroughBenchmark(GameDriver game, float framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        // The benchmark counts as finished when the level is loaded and no HUDFPS is left in the
        // scenes.
        game.DeclineUntil(() => GameManager.IsLevelLoaded && Scenes.FindAll<HUDFPS>().Count == 0);
    }

    [Fact]
    public void ASlowDeviceGetsAPlainerPictureAndKeepsItsClass()
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            game.DeclineUntil(() => Camera.Main is not null);
            // The flowers are kept across scenes, so a scene load cannot remove them and their
            // destruction must come from the drop in quality.
            var flowers = new Entity("Flowers").AsSmallScenery().KeepAcrossScenes();
            Assert.Equal((Fast, "Finest"), (Class, Quality.Current.Name));
            PlayThroughBenchmark(game, 12);
            Assert.Equal((Slow, "Minimal", ClearMode.SolidColor), (Class, Quality.Current.Name, Camera.Main!.ClearMode));
            Assert.True(flowers.IsDestroyed);
            Assert.Null(PostEffectLayer.EffectOn<ColorGrade>(Camera.Main));
        });
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Wait(4);
            Assert.Equal((Slow, "Minimal"), (Class, Quality.Current.Name));
        });
        // The reset makes the device measure itself again. With the bound raised to 70, a rate of
        // 60 yields Medium, where the same rate under the default bound yields Fast in the next
        // test.
        device.Remote("quality_reset_on_start", "true").Remote("quality_fps_2", "70").Launch(game =>
        {
            PlayThroughBenchmark(game, 60);
            Assert.Equal(Medium, Class);
        });
        Assert.Equal("Medium", (string?)device.StoredPrefs["SettingsQuality"]);
    }

    [Fact]
    public void SlowLoadingAndAStoppedClockDoNotCondemnAFastDevice()
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            // Loading runs at 5 frames a second and is followed by a stopped clock. An average of
            // 59 to 60 proves that neither was counted.
            game.FramesPerSecond = 5;
            game.DeclineUntil(() => Prefs.HasKey("LastQualityAppVersion"));
            game.FramesPerSecond = 60;
            Time.Scale = 0;
            game.Wait(2);
            Time.Scale = 1;
            PlayThroughBenchmark(game, 60);
            Assert.InRange(Prefs.GetInt("FirsRunFps"), 59, 60);
            // A device found Fast stores no SettingsQuality; the key appears only for other
            // outcomes here.
            Assert.Equal((Fast, false), (Class, Prefs.HasKey("SettingsQuality")));

            Assert.NotNull(PostEffectLayer.EffectOn<Vignette>(Camera.Main!));
            // The effects go in steps: low quality mode removes the vignette but keeps the colour
            // grade, and the option NONE removes the grade too.
            DevicePerformance.Instance.SetLowQualityMode(true);
            Assert.Null(PostEffectLayer.EffectOn<Vignette>(Camera.Main!));
            Assert.NotNull(PostEffectLayer.EffectOn<ColorGrade>(Camera.Main!));
            GameManager.Instance.HandleChangePostProcessing(PostProcessingHandler.PostProcessingOption.NONE);
            Assert.Null(PostEffectLayer.EffectOn<ColorGrade>(Camera.Main!));

            // The handler must be able to outlive the game manager.
            GameManager.Instance.DestroyComponent();
            Scenes.FindAll<PostProcessingHandler>().Single().Entity.Destroy();
        });
        device.Launch(game =>
        {
            // The rate was measured in the first launch, so 12 frames a second now must not lower
            // the class.
            PlayThroughBenchmark(game, 12);
            Assert.Equal((Fast, "Finest"), (Class, Quality.Current.Name));
        });
    }

    [Fact]
    public void TheQualitySwitchStoresClassNamesAndLeavesAMeasuredClassAlone()
    {
        // Both preferences are given in advance, so the class comes from the store and not from a
        // benchmark.
        using var device = new TestDevice().WithPref("SettingsQuality", "Medium").WithPref("FirsRunFps", 30);
        static UIQuality OpenSwitch(GameDriver game)
        {
            game.StartPlaying();
            Scenes.FindAll<UIDebugScreen>().Single().OnClickMoreOptions();
            game.Step();
            return Scenes.FindAll<UIQuality>().Single();
        }

        device.Launch(game =>
        {
            var quality = OpenSwitch(game);
            Assert.Equal(Medium, Class);
            // The switch has two positions for three classes: from Medium it goes to Slow, and
            // from Slow to Fast.
            quality.SwitchQuality();
            Assert.Equal((Slow, "Slow"), (Class, Prefs.GetString("SettingsQuality")));
        });
        device.Launch(game =>
        {
            var quality = OpenSwitch(game);
            Assert.Equal((Slow, false), (Class, quality.qualityState));
            quality.SwitchQuality();
            Assert.Equal((Fast, "Fast"), (Class, Prefs.GetString("SettingsQuality")));
        });
    }
}
