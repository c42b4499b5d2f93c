/*
 * Equips the game camera and builds a "Performance" tree that matches picture quality to the class
 * of the device. HUDFPS holds the frame rates that divide the classes, and the other components
 * each name the functionality they govern and what a class receives. Fast has no frame rate
 * listed, being the class above the last entry.
 */
using Performance.Functionalities;
using static Performance.DevicePerformanceClass;

namespace Orvanta.Content;

/// <summary>What each class of device gets to see, and the benchmark that sorts devices into classes.</summary>
public static class PerformanceRig
{
    private const int FrameRate = 60;

    public static Entity Build(Camera camera)
    {
        // These two go on the camera's own entity, not on the returned rig, so calling this twice
        // for one camera adds them twice.
        camera.Entity.Add(new PostEffectLayer());
        camera.Entity.Add(new DisableSkyboxOnDevices { functionality = PerformanceFunctionality.SKYBOX });

        var rig = new Entity("Performance");
        // The frame rates are those of the finest quality, which a new device is measured at.
        rig.Add(new HUDFPS { startFPSClassData = [new(14, Slow), new(20, Medium_Slow), new(34, Medium), new(46, Medium_Fast)] });
        // The target is the same 60 frames for all five classes; only the named quality level
        // differs.
        rig.Add(new ChangeQualitySettings
        {
            functionality = PerformanceFunctionality.QUALITY_SETTING,
            qualityClass =
            [
                new(Slow, "Minimal", FrameRate),
                new(Medium_Slow, "Fast", FrameRate),
                new(Medium, "Medium", FrameRate),
                new(Medium_Fast, "High", FrameRate),
                new(Fast, "Finest", FrameRate),
            ],
        });
        AddColorGrade(rig.AddChild("ColorGrade"));
        AddVignette(rig.AddChild("Vignette"));
        return rig;
    }

    /// <summary>Marks a tree as small scenery, which the two slowest classes go without.</summary>
    public static Entity AsSmallScenery(this Entity scenery)
    {
        // The same entity is returned, so the call can be chained where scenery is built.
        scenery.Add(new DestroyOnSpecifiedDevices
        {
            functionality = PerformanceFunctionality.OBJECT_DESTRUCTION,
            performanceClass = Medium_Slow,
        });
        return scenery;
    }

    /// <summary>
    /// The grade sits in the volume from the start, with no list of classes, unlike the vignette.
    /// </summary>
    private static void AddColorGrade(Entity holder)
    {
        holder.Add(new PostEffectVolume { SharedProfile = new(new ColorGrade(Saturation: 1.06f, Contrast: 1.03f)) });
        holder.Add(new PostProcessingHandler());
    }

    /// <summary>
    /// The volume starts without a profile. Medium_Fast and Fast are listed with the vignette,
    /// while the empty profile is the default for classes not listed, such as Medium.
    /// </summary>
    private static void AddVignette(Entity holder)
    {
        var (vignette, plain) = (new PostEffectProfile(new Vignette(0.14f)), new PostEffectProfile());
        holder.Add(new PostEffectVolume());
        holder.Add(new PostEffectLayer());
        holder.Add(new ChangePostProcessingProfiles
        {
            functionality = PerformanceFunctionality.POST_PROCESSING,
            defaultProfile = plain,
            performanceClassProfiles = [new(Medium_Fast, vignette, plain), new(Fast, vignette, plain)],
        });
    }
}
