namespace Orvanta;

/// <summary>What all vehicles share.</summary>
public sealed class Inventory
{
    /// <summary>The see-through material of a vehicle that a second chance has turned into a ghost.</summary>
    public required Material InsuranceMaterial { get; init; }
}
