/*
 * Checks material overrides, camera mapping, static merging, particles and model portraits through
 * the values they yield, with no window. Tests that need spawned entities or frames run inside
 * TestEngine.Run, while the others work on plain objects in the test's own process.
 */
namespace Orvanta.Engine.Tests;

public class RenderingTests
{
    private static Mesh Cube(Color color) => new MeshBuilder().Box(default, Vector3.One, color).Build("Cube");

    [Fact]
    public void InstancesAndBlocksLeaveSharedMaterialsAlone()
    {
        var paint = Material.Lit(Color.Red);
        var renderer = new MeshRenderer(Cube(Color.White), paint, paint);
        var recorded = renderer.SharedMaterials;
        var block = new PropertyBlock();

        // Gives slot 1 a material of its own, although both slots began with the same one; a later
        // call must return that same instance.
        renderer.MaterialInstance(1).Color = Color.Green;
        block.SetColor("_Color", Color.Cyan);
        renderer.SetPropertyBlock(block, slot: 0);
        // Changing the block after it was set must not reach the renderer, so slot 0 stays cyan.
        block.SetColor("_Color", Color.Black);

        Assert.Equal((Color.Cyan, Color.Green, Color.Red), (renderer.ColorOf(0), renderer.ColorOf(1), paint.Color));
        Assert.Same(renderer.MaterialInstance(1), renderer.MaterialInstance(1));
        Assert.Equal([paint, paint], recorded);
    }

    [Fact]
    public void CameraMapsBetweenWorldAndScreen()
    {
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = 90 });
        camera.Transform.SetPose(new(0, 10, 0), Rotations.FromAngles(90, 0, 0));
        // The camera looks straight down from a height of 10, so with 90 degrees the view reaches
        // 10 units up and down at that depth. On a screen of 1080 by 1920, z = 5 gives 960 + 0.5 *
        // 960 = 1440 and x gives 540 + 0.28125 * 960 = 810. The third value is the depth, 10.
        var point = new Vector3(2.8125f, 0, 5);

        var seen = camera.WorldToScreen(point);
        var (origin, direction) = camera.ScreenRay(new(seen.X, seen.Y));

        Assert.True(Vector3.Distance(new(810, 1440, 10), seen) < 0.01f);
        Assert.True(Vector3.Distance(point, origin + direction * Vector3.Distance(origin, point)) < 0.01f);
    }

    [Fact]
    public void MergingKeepsPosesAndSkipsWhatIsHiddenOrAnimated() => TestEngine.Run(() =>
    {
        var root = new Entity("Scenery");
        root.Transform.LocalPosition = new(100, 0, 0);
        root.AddMeshAt(new(-5, 0, 0), Cube(Color.Red));
        root.AddMeshAt(new(5, 0, 0), Cube(Color.Green));
        // Were this hidden cube merged, the extent would reach 150.5.
        root.AddMeshAt(new(50, 0, 0), Cube(Color.Red)).Entity.Active = false;
        var windmill = root.AddMesh(Cube(Color.Red));
        windmill.Entity.Add(new Animator());

        StaticMerge.Combine(root.Spawn());

        var merged = (MeshRenderer)Assert.Single(Renderer.Live.ToArray(), renderer => renderer != windmill);
        // The root stands at x = 100, so the cubes span 94.5 to 95.5 and 104.5 to 105.5; two boxes
        // of 12 triangles make 24.
        Assert.Equal((94.5f, 105.5f, 24), (merged.WorldExtent.Min.X, merged.WorldExtent.Max.X, merged.Mesh!.TriangleCount));
        Assert.True(windmill.IsLive);
    });

    [Fact]
    public void ParticlesAreBornOnTheirMeshAndRunOut() => TestEngine.Run(() =>
    {
        var shape = new MeshBuilder().Box(new(20, 0, 0), Vector3.One, Color.White).Build("House");
        var emitter =
            new Entity("Dust").Spawn().Add(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f, ShapeMesh = shape });

        emitter.Play();
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(particle.Position.X, 19.5f, 20.5f));
        TestEngine.Step(27);
        // After 0.54 seconds the emission of 0.5 is over: 5 from the burst and 20 * 0.5 = 10 from
        // the rate make 15, give or take one.
        Assert.InRange(emitter.Particles.Length, 14, 16);
        TestEngine.Step(60);
        Assert.False(emitter.IsPlaying);
    });

    [Fact]
    public void PortraitShowsTheNearestSurfaceOnATransparentGround()
    {
        var model = new Entity("Model");
        model.AddMeshAt(new(0, 0, -3), Cube(Color.White), Material.Unlit(Color.Red));
        model.AddMesh(Cube(Color.Green));

        byte[] pixels = ModelPortrait.Of(model, new PortraitView(64, 32, Yaw: 0, Pitch: 0)).Texture.Pixels;

        // Row 16, column 32 is the middle of the picture. The red cube at z = -3 covers the green
        // one there, so with no yaw the view comes from the negative Z side.
        Assert.Equal([255, 0, 0, 255], pixels.AsSpan((16 * 64 + 32) * 4, 4).ToArray());
        Assert.Equal(0, pixels[(16 * 64 + 2) * 4 + 3]);
    }
}
