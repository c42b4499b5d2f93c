using ORV.Idle;

namespace Orvanta.Content;

/// <summary>
/// The buildings' pictures, at "IdlePortraits/" and the type's name: each building's first two stages, rendered from its
/// front. The later stages spread out over the lot, and would leave the building itself a speck in its disc.
/// </summary>
internal static class IdlePortraits
{
    private const string Folder = "IdlePortraits/";

    public static void Install() => Resources.Provide<Sprite>(Folder, name =>
        Enum.TryParse(name, out IdleObjectType type)
            ? ModelPortrait.Of(new Template(name, () => Pose(type)), new PortraitView(420, 420, 200 - IdleTownScene.YawOf(type), 34))
            : null);

    private const int Stages = 2;

    /// <summary>The stages alone: no ground, road or vehicle. A town of its own lends them.</summary>
    private static Entity Pose(IdleObjectType type)
    {
        var building = IdleTownScene.Buildings(new Entity("Town")).Find(building => building.ObjectType == type)!;
        var pose = new Entity(type.ToString());
        foreach (var stage in building.m_Upgrades.Take(Stages))
        {
            stage.stageObject.SetParent(pose);
            stage.stageObject.Active = true;
        }
        return pose;
    }
}
