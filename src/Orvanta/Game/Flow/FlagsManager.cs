namespace Orvanta;

/// <summary>Marks the scene's owner of the flags; the catalogue itself is <see cref="FlagsManagerScriptable"/>.</summary>
public sealed class FlagsManager : Component;
