namespace Orvanta;

/// <summary>Marks a scene as one that the game may start from. It has no behaviour.</summary>
public sealed class SceneValidator : Component;

/// <summary>Marks where crashes would be logged; the SDK's crash reporting does that work. It has no behaviour.</summary>
public sealed class CrashLogger : Component;
