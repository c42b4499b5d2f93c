using ORV.Idle;

namespace Orvanta.Content;

/// <summary>A barrier arm that lifts as a vehicle that has paid at its stop drives on.</summary>
internal sealed class TollGate : Component
{
    private const float Raised = 75;

    public required float Side { get; init; }

    public required Transform Arm { get; init; }

    /// <summary>Seconds that the vehicle stands before the arm goes up.</summary>
    public float Lead { get; init; }

    /// <summary>An arm beside a stop, reaching across the lane toward the given side of the lot's x axis.</summary>
    public static void Add(TownLot lot, Vector2 foot, float side, IdleTriggerAction stop)
    {
        var post = new SceneryKit(3);
        post.Box(0, 0, 0.9f, 0.9f, 1.6f, Hues.Trim);
        post.Box(0, 0, 1.2f, 1.2f, 0.3f, Palette.Stop, 1.6f);
        var root = post.Build("Gate");
        root.Transform.SetLocalPose(lot.World(foot.X, foot.Y).Raised(), Rotations.FromAngles(0, lot.Yaw, 0));
        lot.LastStage.AddChild(root);

        var pivot = root.AddChild("Arm");
        pivot.Transform.LocalPosition = new Vector3(0, 1.4f, 0);
        var arm = new MeshBuilder();
        for (int i = 0; i < 6; i++)
            arm.Box(new Vector3(side * (0.6f + i), 0, 0), new Vector3(1, 0.35f, 0.35f), i % 2 == 0 ? Palette.Stop : Color.White);
        pivot.AddMesh(arm.Build("Arm"));
        var gate = root.Add(new TollGate { Arm = pivot.Transform, Side = side, Lead = Math.Max(0, stop.m_StopWaitTime - 0.5f) });
        stop.m_EnteredEvent += gate.Open;
    }

    public void Open()
    {
        Arm.KillTweens();
        Arm.TweenLocalAngles(new Vector3(0, 0, Raised * Side), 0.35f).Delayed(Lead)
            .OnComplete(() => Arm.TweenLocalAngles(Vector3.Zero, 0.5f).Delayed(1.2f));
    }
}
