namespace Orvanta.Content;

/// <summary>Assembles everything of a stage that takes part in play.</summary>
internal static class StageBuilder
{
    /// <summary>A part at a time: null after each share but the last, which is the stage's camera point.</summary>
    public static IEnumerable<Transform?> Build(StagePlan plan, Entity stage)
    {
        SignalBuilder.Build(plan, stage.AddChild("Signals"));
        yield return null;
        ZoneBuilder.Build(plan, stage.AddChild("Zones"));
        foreach (var flow in plan.Flows)
        {
            yield return null;
            new FlowBuilder(plan, flow, stage.AddChild(flow.Name)).Build();
        }

        var camera = stage.AddChild("Camera point").Transform;
        camera.SetPose(plan.View.Position, plan.View.Rotation);
        yield return camera;
    }
}
