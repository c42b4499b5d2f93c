namespace Orvanta;

/// <summary>How a vehicle behaves around crashes and at the end of its course.</summary>
[Flags]
public enum CollisionOptions
{
    DRIVE_AFTER_COLLISION = 4,
    BLOCK_AFTER_COLLISION = 8,

    /// <summary>After a save it turns into a ghost, blinks and disappears.</summary>
    HIDE_AFTER_COLLISION = 16,

    /// <summary>A token may swap its model.</summary>
    ALLOW_CHANGE_MODEL = 32,

    /// <summary>It looks ahead and brakes.</summary>
    ALLOW_USE_RAYCAST = 64,
    ALLOW_SAVE_ME = 256,

    /// <summary>It finishes at the end of its course and stays there. Never for a loop vehicle.</summary>
    PARKING_AT_END = 512,
}
