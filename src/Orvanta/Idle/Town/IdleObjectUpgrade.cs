namespace ORV.Idle;

/// <summary>One stage of a building: what it adds to the building, and the vehicles that come with it.</summary>
public sealed class IdleObjectUpgrade
{
    /// <summary>The stage's part of the building, with everything under it.</summary>
    public required Entity stageObject { get; init; }

    /// <summary>The part's main mesh, whose surface the build particles rise from.</summary>
    public MeshRenderer? meshFilter { get; init; }

    public List<SplineObject> splineObjects { get; init; } = [];

    public Mesh? Mesh => meshFilter?.Mesh;
}
