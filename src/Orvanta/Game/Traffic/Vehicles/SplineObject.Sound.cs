namespace Orvanta;

// The engine sound, which rises with the speed and falls silent with the world.
public abstract partial class SplineObject
{
    private const float PitchChangeRate = 4;

    /// <summary>Add it to the entity before the vehicle, which may start it as soon as it is enabled.</summary>
    public AudioSource? Audio;

    /// <summary>The lowest pitch in x, the highest in y.</summary>
    public Vector2 pitchRange = Vector2.One;

    /// <summary>Pitch for each unit a second.</summary>
    public float pitchMultiplier = 1;

    private void StartEngine()
    {
        Audio?.Play();
        UpdateEngineSound();
    }

    private void UpdateEngineSound()
    {
        if (Audio is not { IsPlaying: true })
            return;
        Audio.Volume = IsDriving ? Authored.Volume * GameManager.WorldTimeScale * GameManager.Audio.WorldVolume : 0;
        float pitch = Maths.Clamp(ObjectVelocity.Length() * pitchMultiplier, pitchRange.X, pitchRange.Y);
        Audio.Pitch = Maths.Lerp(Audio.Pitch, pitch, Time.Delta * PitchChangeRate);
    }
}
