namespace Orvanta.Engine;

/// <summary>Nothing on or below the entity is drawn, or can be tapped, outside its rectangle.</summary>
public sealed class Clip : Component;
