namespace ORV.Idle;

/// <summary>Where a building's vehicles come from, and how the player's tokens restyle them.</summary>
[Flags]
public enum OfferOptions
{
    NONE = 0,

    /// <summary>Every active vehicle under the building is listed at its set-up.</summary>
    LOAD_AT_START = 4,

    /// <summary>The vehicles belong to the stages: those of built stages are listed, and a new stage's drop in.</summary>
    CHANGE_WITH_UPGRADE = 8,
    RANDOM_ASSIGN_MODEL_TOKENS = 64,
    RANDOM_ASSIGN_COLOR_TOKENS = 128,

    /// <summary>Token i gives its model to vehicle i.</summary>
    INCREMENTAL_ASSIGN_MODEL_TOKENS = 256,
    INCREMENTAL_ASSIGN_COLOR_TOKENS = 512,
}
