/*
 * Turns the entity's post-processing volume on or off by a global option. OnStart finds the
 * volume, subscribes to the game manager's event and applies the current option through the same
 * handler.
 */
namespace Orvanta;

/// <summary>Switches the volume on its entity as the game's post-processing option says.</summary>
public sealed class PostProcessingHandler : Component
{
    private PostEffectVolume postProcessVolume = null!;
    private GameManager? game;

    public enum PostProcessingOption
    {
        EVERYWHERE = -1,
        CAMERA_ONLY = 0,
        SCENERY_ONLY = 1,
        NONE = 3,
        DESTROY = 4,
    }

    /// <summary>
    /// EVERYWHERE and SCENERY_ONLY enable the volume, CAMERA_ONLY and NONE disable it, and DESTROY
    /// removes the whole entity.
    /// </summary>
    public void OnChangePostProcessing(PostProcessingOption type)
    {
        if (type == PostProcessingOption.DESTROY)
            Entity.Destroy();
        else
            postProcessVolume.Enabled = type is PostProcessingOption.EVERYWHERE or PostProcessingOption.SCENERY_ONLY;
    }

    protected override void OnStart()
    {
        // Must come before the subscription, since the handler uses the field.
        postProcessVolume = Entity.Require<PostEffectVolume>();
        game = GameManager.Instance;
        game.OnChangePostProcessing += OnChangePostProcessing;
        // The option stands for the colour grade alone.
        postProcessVolume.SharedProfile?.Remove<Vignette>();
        OnChangePostProcessing(game.GlobalSettings.PostProcessingIndex);
    }

    /// <summary>
    /// The field is null if OnStart never ran, and then there is nothing to unsubscribe.
    /// </summary>
    protected override void OnDestroy() => game?.OnChangePostProcessing -= OnChangePostProcessing;
}
