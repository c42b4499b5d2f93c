using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvanta.Desktop;

/// <summary>Sends the mix of the audio sources to the sound device. Without a device the game runs silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private static readonly Mixer Mixer = new();

    // Finding a device can take most of a second, which the first picture should not wait for.
    private readonly Task<AudioStream?> opening = Task.Run(Open);

    /// <summary>Once a frame, after the game has had its turn.</summary>
    public void Update(bool paused)
    {
        if (opening is { IsCompletedSuccessfully: true, Result: not null })
            Mixer.Follow(paused);
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            GameLog.Info("There is no sound device; the game runs silent.");
            return null;
        }
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>ALSA prints pages of complaints while it looks for a device that is not there.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
