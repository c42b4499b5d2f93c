namespace Orvanta;

/// <summary>What the level-complete screen has to tell.</summary>
public enum LevelOutcome
{
    Failed,
    Complete,
    NextStage,
}
