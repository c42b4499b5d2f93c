namespace Orvanta.Content;

/// <summary>Turns the files of assets/Levels into level templates.</summary>
public static class LevelBuilder
{
    public static void Install()
    {
        Resources.Provide<Template>(LevelPlan.Folder, Load, isPure: true);
        LandscapeScenes.Define();
    }

    /// <summary>
    /// A level's tree in shares that a frame can afford behind the curtain, even while the code is still new to the
    /// machine: each flow of traffic, the roads, and the scenery of each stage a part at a time.
    /// See <see cref="Template(string, Func{IEnumerable{Entity}})"/>.
    /// </summary>
    public static IEnumerable<Entity?> Build(LevelPlan plan)
    {
        var root = new Entity(plan.Name);
        List<Transform> stages = [];
        foreach (var (i, stage) in plan.Stages.Index())
        {
            foreach (var share in StageBuilder.Build(stage, root.AddChild($"Stage {i + 1}")))
            {
                if (share is null)
                    yield return null;
                else
                    stages.Add(share);
            }
            yield return null;
        }

        // The ground of all stages stays up, because the camera flies from one to the next.
        root.AddMesh(RoadPainter.Paint(plan));
        yield return null;
        SitePlan[] sites = [.. plan.Stages.Select(stage => new SitePlan(plan, stage))];
        var scenery = new Scenery(sites);
        foreach (var (index, site) in sites.Index())
        {
            yield return null;
            foreach (var share in scenery.Plant(index, site))
                yield return share;
        }
        // The last site's scenery is a share of its own, and so are the finishing touches.
        yield return null;
        root.AddChild(scenery.Complete());
        root.AddChild(SeasonalDecor.Build(sites, scenery.FrostToBring));

        yield return root.Add(new Level
        {
            m_LevelType = plan.File.Type,
            rewardTokens = plan.File.Rewards,
            cameraTransform = stages[0],
            Sublevels = stages.Count > 1 ? [.. stages.Select(AsSublevel)] : [],
        }).Entity;
    }

    private static Template? Load(string name)
    {
        if (Resources.FindFile(LevelPlan.Folder + name, ".json") is not { } file)
            return null;
        var plan = new LevelPlan(file);
        return new Template(name, () => Build(plan));
    }

    private static Level.Sublevel AsSublevel(Transform cameraPoint) =>
        new(cameraPoint.Entity.Parent!.Add(new SubLevel { cameraTransform = cameraPoint }));
}
