/*
 * Opens the debug screen by its gesture in a running level, with debugging enabled remotely, and
 * pictures its further options.
 */
namespace Orvanta.Playtest;

public sealed class DebugStop : TourStop
{
    public override void Visit()
    {
        using var device = NewDevice().Remote("ENABLE_DEBUG", "true");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.MakeDebugGesture();
            game.Tap("More options");
            game.Wait(0.6f);
            game.Snapshot("screen");
        });
    }
}
