namespace ORV.Idle;

/// <summary>What the town keeps in the preferences.</summary>
public static class IdleKeys
{
    public const string Tutorial = "IDLE_TUTORIAL";
    public const string FirstTime = "IDLE_FIRST_TIME";
    public const string Visits = "IDLE_10VISITS";

    public static string Level(IdleObjectType type) => $"IDLE_{type}_LEVEL_";

    /// <summary>The last claim.</summary>
    public static string ClaimTime(IdleObjectType type) => $"IDLE_{type}_TIME";

    /// <summary>When the building will be full.</summary>
    public static string CollectTime(IdleObjectType type) => $"IDLE_{type}_TIME_COLLECT";

    public static string TutorialStep(int step) => $"IDLE_TUTORIAL_STEP{step}_COMPLETE";
}
