namespace Orvanta;

/// <summary>The drivers' moods: for each its icon, the seconds of waiting after which it sets in, and its coins.</summary>
public sealed class DriverIconScriptable : SettingsAsset
{
    public Sprite? icon0, icon1, icon2, icon3;
    public float time0, time1 = 3, time2 = 6, time3 = 10;
    public int reward0 = 400, reward1 = 200, reward2 = 100, reward3 = 50;
    public Sprite? icon_collision;
    public Sprite? icon_finished;

    public enum Status
    {
        GOOD,
        WAITING,
        BORED,
        ANGRY,
        COLLISION,
        DONE,
    }

    /// <summary>Null while the wait is too short for any mood.</summary>
    public Status? MoodAfter(float waited) =>
        waited > time3 ? Status.ANGRY : waited > time2 ? Status.BORED : waited > time1 ? Status.WAITING : waited > time0
            ? Status.GOOD : null;

    public Sprite? IconOf(Status status) => status switch
    {
        Status.GOOD => icon0,
        Status.WAITING => icon1,
        Status.BORED => icon2,
        Status.ANGRY => icon3,
        Status.COLLISION => icon_collision,
        _ => icon_finished,
    };

    public int RewardOf(Status status) => status switch
    {
        Status.GOOD => reward0,
        Status.WAITING => reward1,
        Status.BORED => reward2,
        Status.ANGRY => reward3,
        _ => 0,
    };
}
