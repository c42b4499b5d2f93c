/*
 * Turns the live renderers, flares, particles and guides into lists of draw calls. Gather culls
 * models against the camera and the sun, first whole and then piece by piece, and gives each
 * visible sprite a quad of its own. Flares, particles and guides are instead collected in three
 * streamed meshes, each of which becomes a single draw call at the end. Sort keys combine a
 * material queue with the distance from the eye, or use height for opaque surfaces.
 */
namespace Orvanta.Desktop;

/// <summary>Reads the live components, and sorts what a camera and the sun can see into lists of draw calls.</summary>
internal sealed class DrawQueue : IDisposable
{
    private const int IdleFrames = 120;
    private const int GlowQueue = Material.TransparentQueue + 500;
    private const int OnTopQueue = Material.TransparentQueue + 1000;
    private const float GuideWidth = 0.25f;

    /// <summary>A flare floats this far toward the camera, clear of the lamp's own housing.</summary>
    private const float FlareLift = 1.5f;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(IdleFrames, mesh => new GpuMesh(mesh));
    private readonly StreamedMesh solids = new();
    private readonly StreamedMesh glows = new();
    private readonly StreamedMesh guides = new();
    /// <summary>
    /// Gather sets the eye and the camera's rotation before anything is added, as the billboards,
    /// guides and sort keys depend on them.
    /// </summary>
    private Vector3 eye;
    private Matrix4x4 facingCamera;

    public DrawQueue() => Resources.Releasing += meshes.Trim;

    public DrawList Opaque { get; } = new();

    /// <summary>Opaque, with a texture whose transparent parts are left out.</summary>
    public DrawList Cutout { get; } = new();

    public DrawList Blended { get; } = new();

    public DrawList Casters { get; } = new();

    /// <summary>Casters that are likely to be the same in the next frame.</summary>
    public DrawList SceneryCasters { get; } = new();

    public Draw Quad(Matrix4x4 pose) => new(meshes.Get(Shapes.Quad), 0, 6, pose);

    /// <summary>Sends what is about to be drawn to the graphics card ahead of its first draw.</summary>
    public void Preload()
    {
        while (DrawPreload.TryTakeMesh(out var mesh))
            meshes.Get(mesh);
    }

    /// <param name="sun">What the shadow map covers; null when there is none.</param>
    public void Gather(Camera camera, in View view, in View? sun)
    {
        (eye, facingCamera) = (camera.Transform.Position, Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        foreach (var renderer in Renderer.Live)
        {
            if (renderer is MeshRenderer { Mesh: not null } model)
                AddModel(model, view, sun);
            else if (renderer is SpriteRenderer { Sprite: not null, Color.A: > 0 } sprite)
                AddSprite(sprite);
        }
        foreach (var flare in LensFlare.Live)
            AddFlare(flare);
        foreach (var emitter in ParticleEmitter.Live)
            AddParticles(emitter);
        foreach (var (from, to, color) in Guides.Lines)
            AddGuide(from, to, color);
        // Has to follow the flares, particles and guides, which fill the streamed meshes, and
        // precede the sorting, which places the resulting draws.
        AddStreams();
        Opaque.Sort();
        Blended.Sort();
    }

    /// <summary>
    /// Gather only appends, so without this the previous frame's draws would be drawn again.
    /// </summary>
    public void Clear()
    {
        Opaque.Clear();
        Cutout.Clear();
        Blended.Clear();
        Casters.Clear();
        SceneryCasters.Clear();
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        // The event is static: left subscribed, it would keep the cache alive and call Trim on it
        // after its disposal.
        Resources.Releasing -= meshes.Trim;
        meshes.Dispose();
        solids.Dispose();
        glows.Dispose();
        guides.Dispose();
    }

    private void AddModel(MeshRenderer renderer, in View view, in View? sun)
    {
        var model = renderer.Transform.WorldMatrix;
        var whole = renderer.Mesh!.Extent.Transformed(model);
        // Without a sun the comparison is null == true, which is false. So mayCast also guarantees
        // that sun has a value in the loop below.
        bool mayCast = renderer.CastsShadow && sun?.Sees(whole) == true;
        // A model outside the view is kept if it may cast, since its shadow can still fall into
        // the picture.
        if (!mayCast && !view.Sees(whole))
            return;

        // Fetched only after the culling, so a mesh that neither the camera nor the sun sees is
        // not requested from the cache.
        var mesh = meshes.Get(renderer.Mesh);
        var casters = MeshPiece.IsScenery(renderer.Mesh) ? SceneryCasters : Casters;
        foreach (ref readonly var piece in mesh.Pieces.AsSpan())
        {
            var extent = piece.Extent.Transformed(model);
            var draw = new Draw(mesh, piece.FirstIndex, piece.IndexCount, model);
            var material = renderer.MaterialOf(piece.Slot);
            // The sun is tested again for the piece, as a large model may reach into the shadow
            // map with only some of its pieces.
            if (mayCast && !piece.IsGround && material.Blending == Blending.Opaque && sun!.Value.Sees(extent))
                casters.Add(draw);
            if (view.Sees(extent))
                AddSurface(draw, renderer, piece.Slot, extent);
        }
    }

    /// <summary>
    /// Blended surfaces are keyed from far to near. Opaque ones take minus the height of their top,
    /// so in Opaque a roof at 12 has the key -12 and comes before a floor at 0.
    /// </summary>
    private void AddSurface(Draw draw, Renderer renderer, int slot, in Extent extent)
    {
        var material = renderer.MaterialOf(slot);
        draw = draw with
        {
            Tint = renderer.ColorOf(slot),
            Texture = renderer.TextureOf(slot),
            TextureOffset = material.TextureOffset,
            IsLit = material.IsLit,
            IsAdditive = material.Blending == Blending.Additive,
        };
        // The camera looks down, so the highest things are the nearest, and drawing them first saves shading what they hide.
        if (material.Blending != Blending.Opaque)
            Blended.Add(draw, BackToFront(material.EffectiveQueue, extent.Center));
        else
            (draw.Texture is null ? Opaque : Cutout).Add(draw, -extent.Max.Y);
    }

    private void AddSprite(SpriteRenderer sprite)
    {
        var transform = sprite.Transform;
        // A sprite that faces the camera keeps its position and scale, but the camera's rotation
        // replaces its own.
        var pose = sprite.FacesCamera ? Billboard(transform.Position, transform.WorldScale) : transform.WorldMatrix;
        var draw = Quad(Matrix4x4.CreateScale(new Vector3(sprite.Size, 1)) * pose) with
        {
            Tint = sprite.Color * sprite.ColorOf(0),
            Texture = sprite.Sprite!.Texture,
            IsOnTop = sprite.AlwaysOnTop,
        };
        // Order shifts the queue, and a step of it adds 10,000 to the key. A sprite of order 1 is
        // thus drawn over one of order 0 in the same queue, even from farther away.
        Blended.Add(
            draw, BackToFront((sprite.AlwaysOnTop ? OnTopQueue : Material.TransparentQueue) + sprite.Order, transform.Position));
    }

    private void AddFlare(LensFlare flare)
    {
        if (flare.Brightness <= 0)
            return;
        var position = flare.Transform.Position;
        // The root softens the growth: a brightness of 4 only doubles the width. Below 0.4 the
        // width stays at about 0.63 of the size, and the flare goes on fading through its alpha
        // alone.
        float width = flare.Size * MathF.Sqrt(MathF.Max(flare.Brightness, 0.4f));
        var color = flare.Color.WithAlpha(flare.Color.A * flare.Brightness);
        glows.Add(Shapes.Quad, Billboard(position + (eye - position).Normalized() * FlareLift, new Vector3(width)), color);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            // A width of zero would collapse the matrix, and a negative one would mirror it.
            float width = MathF.Max(emitter.WidthOf(particle), 0.01f);
            if (emitter.Look == ParticleLook.Glow)
            {
                glows.Add(Shapes.Quad, Billboard(particle.Position, new Vector3(width)), particle.Color);
                continue;
            }
            var (shape, spin) = emitter.Look == ParticleLook.Chip ? (Shapes.Chip, 9f) : (Shapes.Puff, 1.5f);
            // The angle, in radians, follows from the age alone, so no rotation has to be stored.
            // A chip starts at 9 and has reached 18 at an age of 1.
            var pose = Matrix4x4.CreateScale(width) * Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, (particle.Age + 1) * spin);
            pose.Translation = particle.Position;
            solids.Add(shape, pose, particle.Color);
        }
    }

    private void AddGuide(Vector3 from, Vector3 to, Color color)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        // At right angles to both the line and the direction of sight, so the strip turns its
        // broad side to the camera.
        var across = Vector3.Cross(middle - eye, along).Normalized() * GuideWidth;
        // The rows are the quad's axes and its centre: x runs the whole length of the line and y
        // its width.
        var pose =
            Matrix4x4.Create(new Vector4(along, 0), new Vector4(across, 0), new Vector4(middle - eye, 0), new Vector4(middle, 1));
        guides.Add(Shapes.Quad, pose, color);
    }

    private void AddStreams()
    {
        if (!solids.IsEmpty)
        {
            var draw = solids.Flush() with { IsLit = true };
            // The lowest key of all puts the particles ahead of the models in Opaque.
            Opaque.Add(draw, float.MinValue);
            Casters.Add(draw);
        }
        // Passing the eye makes the distance 0, so the queue alone decides: after plain
        // transparent surfaces and before sprites that are on top, as long as their order is
        // small.
        if (!glows.IsEmpty)
            Blended.Add(glows.Flush() with { Texture = Shapes.Glow, IsAdditive = true }, BackToFront(GlowQueue, eye));
        // Twice the on-top queue places the guides after on-top sprites too.
        if (!guides.IsEmpty)
            Blended.Add(guides.Flush() with { IsOnTop = true }, BackToFront(2 * OnTopQueue, eye));
    }

    /// <summary>
    /// The rotation has no translation of its own, so the position can simply be written in after
    /// scaling and turning.
    /// </summary>
    private Matrix4x4 Billboard(Vector3 position, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * facingCamera) with { Translation = position };

    /// <summary>
    /// Lower keys are drawn first. In a queue of 3000, a distance of 50 gives 29,999,950 and one of
    /// 10 gives 29,999,990, so the farther is drawn first. Distances must stay below 10,000, or
    /// they would reach into the next queue.
    /// </summary>
    private double BackToFront(int queue, Vector3 position) => queue * 10_000d - Vector3.Distance(eye, position);
}
