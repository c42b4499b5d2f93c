namespace Orvanta.Content;

/// <summary>Turns the files of assets/Levels into level templates.</summary>
public static class LevelBuilder
{
    public static void Install()
    {
        Resources.Provide<Template>(LevelPlan.Folder, Load);
        LandscapeScenes.Define();
    }

    public static Level Build(LevelPlan plan)
    {
        var root = new Entity(plan.Name);
        var stages = plan.Stages.Select((stage, i) => StageBuilder.Build(stage, root.AddChild($"Stage {i + 1}"))).ToList();

        // The ground of all stages stays up, because the camera flies from one to the next.
        root.AddMesh(RoadPainter.Paint(plan));
        SitePlan[] sites = [.. plan.Stages.Select(stage => new SitePlan(plan, stage))];
        var (scenery, frost) = Scenery.Build(sites);
        root.AddChild(scenery);
        root.AddChild(SeasonalDecor.Build(sites, sites[0].Landscape == Landscape.Mountains ? null : frost));

        return root.Add(new Level
        {
            m_LevelType = plan.File.Type,
            rewardTokens = plan.File.Rewards,
            cameraTransform = stages[0],
            Sublevels = stages.Count > 1 ? [.. stages.Select(AsSublevel)] : [],
        });
    }

    private static Template? Load(string name)
    {
        if (Resources.FindFile(LevelPlan.Folder + name, ".json") is not { } file)
            return null;
        var plan = new LevelPlan(file);
        return new Template<Level>(name, () => Build(plan));
    }

    private static Level.Sublevel AsSublevel(Transform cameraPoint) =>
        new(cameraPoint.Entity.Parent!.Add(new SubLevel { cameraTransform = cameraPoint }));
}
