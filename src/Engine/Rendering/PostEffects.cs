namespace Orvanta.Engine;

/// <summary>A change to the finished picture of the world.</summary>
public abstract record PostEffect;

/// <summary>Each factor leaves the picture alone at 1.</summary>
public sealed record ColorGrade(float Saturation = 1, float Contrast = 1, float Exposure = 1) : PostEffect;

/// <param name="Strength">How much of the light the corners lose, from 0 to 1.</param>
public sealed record Vignette(float Strength) : PostEffect;

/// <summary>A set of effects, which volumes may share.</summary>
public sealed class PostEffectProfile(params PostEffect[] effects)
{
    private readonly List<PostEffect> effects = [.. effects];

    public T? Find<T>() where T : PostEffect
    {
        foreach (var effect in effects)
        {
            if (effect is T match)
                return match;
        }
        return null;
    }

    public void Remove<T>() where T : PostEffect => effects.RemoveAll(effect => effect is T);
}

/// <summary>While live, offers its profile to every camera that has a <see cref="PostEffectLayer"/>.</summary>
public sealed class PostEffectVolume : Listed<PostEffectVolume>
{
    public PostEffectProfile? SharedProfile { get; set; }
}

/// <summary>Lets the camera on its entity take the effects of the live volumes.</summary>
public sealed class PostEffectLayer : Component
{
    /// <summary>The effect of that kind which a camera is drawn with, if any.</summary>
    public static T? EffectOn<T>(Camera camera) where T : PostEffect
    {
        if (!Quality.Current.PostEffects || camera.Entity.Get<PostEffectLayer>() is not { IsLive: true })
            return null;
        foreach (var volume in PostEffectVolume.Live)
        {
            if (volume.SharedProfile?.Find<T>() is { } effect)
                return effect;
        }
        return null;
    }
}
