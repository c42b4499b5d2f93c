namespace Orvanta;

/// <summary>Merges the meshes below its entity when it starts.</summary>
public sealed class StaticBatching : Component
{
    protected override void OnStart() => StaticMerge.Combine(Entity);
}
