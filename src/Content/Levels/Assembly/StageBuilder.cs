namespace Orvanta.Content;

/// <summary>Assembles everything of a stage that takes part in play.</summary>
internal static class StageBuilder
{
    /// <returns>The stage's camera point.</returns>
    public static Transform Build(StagePlan plan, Entity stage)
    {
        SignalBuilder.Build(plan, stage.AddChild("Signals"));
        ZoneBuilder.Build(plan, stage.AddChild("Zones"));
        foreach (var flow in plan.Flows)
            new FlowBuilder(plan, flow, stage.AddChild(flow.Name)).Build();

        var camera = stage.AddChild("Camera point").Transform;
        camera.SetPose(plan.View.Position, plan.View.Rotation);
        return camera;
    }
}
