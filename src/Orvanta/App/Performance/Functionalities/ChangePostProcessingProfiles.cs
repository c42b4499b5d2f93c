/*
 * Chooses a post-processing profile by performance class and puts it on the entity's volume.
 * OnWake switches the effects off, removes the layer and only then lets the base class subscribe
 * and run ChangeParameters. That finds the row for the class and remembers its index, which
 * LowQualityModeChanged uses to apply the same row again.
 */
namespace Performance.Functionalities;

/// <summary>Gives the volume on its entity the profile of the device's class.</summary>
public sealed class ChangePostProcessingProfiles : ChangeParametersOnTargetPerformanceBaseClass
{
    /// <summary>For a class without a row.</summary>
    public PostEffectProfile? defaultProfile;

    public PreformanceClassProfile[] performanceClassProfiles = [];

    private PostEffectVolume? postProcessVolume;
    private PostEffectLayer? postProcessLayer;
    /// <summary>
    /// The row last chosen; -1 means no row, and so the default profile.
    /// </summary>
    private int currentProfileIndex = -1;

    /// <summary>Works only in the frame of the wake, while the layer is still there. After it only the profile changes.</summary>
    public void EnablePostProcessing(bool state)
    {
        if (!postProcessVolume.Exists() || !postProcessLayer.Exists())
            return;
        if (!state)
            postProcessVolume.SharedProfile = null;
        postProcessVolume.Enabled = postProcessLayer.Enabled = state;
    }

    /// <summary>
    /// Low quality mode affects only the rows. The default profile is used as it is in either mode.
    /// </summary>
    public void SetPostProcessProfile(int index) => SetPostProcessProfile(
        index < 0 ? defaultProfile
        : Device.IsLowQuality ? performanceClassProfiles[index].lowQualityProfile
        : performanceClassProfiles[index].postProcessProfile);

    public void SetPostProcessProfile(PostEffectProfile? profile)
    {
        EnablePostProcessing(profile is not null);
        // Assigned outside EnablePostProcessing, which returns early once the layer is gone;
        // otherwise later class changes would not reach the volume.
        postProcessVolume?.SharedProfile = profile;
    }

    protected override void OnWake()
    {
        postProcessVolume = Entity.Get<PostEffectVolume>();
        postProcessLayer = Entity.Require<PostEffectLayer>();
        EnablePostProcessing(false);
        postProcessLayer.DestroyComponent();
        // Comes last because the base may call ChangeParameters at once, which needs both fields.
        // Without a volume nothing is subscribed, so later events pass this component by.
        if (postProcessVolume is not null)
            base.OnWake();
    }

    protected override void ChangeParameters(PerformanceFunctionality functionality)
    {
        if (isFunctionalityDisabled)
        {
            EnablePostProcessing(false);
            return;
        }
        currentProfileIndex =
            Array.FindIndex(performanceClassProfiles, row => row.devicePerformanceClass == Device.PerformanceClass);
        SetPostProcessProfile(currentProfileIndex);
    }

    /// <summary>
    /// The argument can be ignored because IsLowQuality is already updated when the event is
    /// raised.
    /// </summary>
    protected override void LowQualityModeChanged(bool state) => SetPostProcessProfile(currentProfileIndex);

    public sealed record PreformanceClassProfile(
        DevicePerformanceClass devicePerformanceClass,
        PostEffectProfile? postProcessProfile, PostEffectProfile? lowQualityProfile);
}
