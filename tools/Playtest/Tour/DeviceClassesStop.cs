using Performance;

namespace Orvanta.Playtest;

/// <summary>One level as the lowest and the highest class of device see it.</summary>
public sealed class DeviceClassesStop : TourStop
{
    public override void Visit()
    {
        foreach (string name in (string[])[nameof(DevicePerformanceClass.Slow), nameof(DevicePerformanceClass.Fast)])
        {
            using var device = NewDevice().AtLevel(7).WithPref("SettingsQuality", name).WithPref("FirsRunFps", 60);
            device.Remote("ENABLE_IDFA", "false").Launch(game =>
            {
                game.StartPlaying();
                game.Wait(3);
                game.Snapshot(name.ToLowerInvariant());
            });
        }
    }
}
