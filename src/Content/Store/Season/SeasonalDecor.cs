namespace Orvanta.Content;

/// <summary>
/// What the calendar's gifts add to a level: snow, and a town decked for Christmas. Neither is built until it is owned.
/// </summary>
public static class SeasonalDecor
{
    private const float TreeRoom = 4.5f;

    // A little blue, so that flakes, pavements and the player's white cars stand out against it.
    private static readonly Color Blanket = Color.Hex(0xD2E4F8);

    /// <param name="frost">The snow on the scenery's roofs and trees, which comes with the snow; null if it lies already.</param>
    public static Entity Build(IReadOnlyList<SitePlan> sites, Entity? frost)
    {
        var root = new Entity("Season");
        root.Add(new AdventCalendarManager
        {
            Items = [Gift(TokenType.ChristmasSnowToken, AddSnow), Gift(TokenType.ChristmasDecorationsMapToken, AddDecorations)],
        });
        return root;

        AdventCalendarManager.ItemData Gift(TokenType token, Action<Entity, SitePlan> add)
        {
            var holder = root.AddChild($"{token}").Inactive();
            foreach (var site in sites)
                holder.Add(new BuiltOnWake(() => add(holder, site)));
            if (token == TokenType.ChristmasSnowToken && frost is not null)
                holder.AddChild(frost);
            return new AdventCalendarManager.ItemData(token, holder);
        }
    }

    private static void AddSnow(Entity parent, SitePlan site)
    {
        var drifts = new MeshBuilder().Panel(site.Bounds.Center.Raised(Strata.Snow), site.Bounds.Size, Vector3.UnitY, Blanket);
        foreach (var (index, spot) in Spots(site, clearance: (2.5f, 60), height: 0, apart: 20).Index())
        {
            float radius = MathF.Min(3 + index % 4, site.ClearanceAt(spot));
            drifts.Egg(spot.Raised(Strata.Ground), new Vector3(radius, 0.8f + index % 3 * 0.25f, radius), Blanket,
                lumpiness: 0.12f, seed: index);
        }
        parent.AddMesh(drifts.Build("Drifts"));

        var sky = new Entity("Snowfall");
        sky.Transform.SetLocalPose(site.View.Focus.Raised(22), Rotations.FromAngles(170, 0, 8));
        sky.Add(new ParticleEmitter
        {
            Look = ParticleLook.Glow,
            PlayOnEnable = true,
            Loop = true,
            Burst = 250,
            Rate = 80,
            Lifetime = (2.5f, 4),
            Speed = (5, 8),
            Size = (0.9f, 1.7f),
            Spread = 14,
            Area = new Vector3(1.3f, 0.4f, 2.2f) * site.View.Distance,
        });
        parent.AddChild(sky);
    }

    private static void AddDecorations(Entity parent, SitePlan site)
    {
        var mesh = new MeshBuilder();
        var trees = Spots(site, clearance: (TreeRoom, TreeRoom + 2), FestiveProps.TreeHeight, apart: 30);
        foreach (var spot in trees)
        {
            using (mesh.At(spot.Raised(Strata.Ground)))
                mesh.ChristmasTree().AddSkirt();
        }

        var roadside = Spots(site, clearance: (-0.3f, 1), height: 4, apart: 13)
            .Where(spot => trees.All(tree => Vector2.Distance(tree, spot) > 8));
        foreach (var (index, spot) in roadside.Index())
        {
            using (mesh.At(spot.Raised(Strata.Ground), yaw: 180))
                _ = index % 3 == 0 ? mesh.Snowman() : mesh.CandyCane();
        }

        var skirt = new Material("Tree skirt") { Texture = Resources.Require<Texture>("Sprites/Store/TreeSkirt") };
        var town = new Entity("Decorations");
        town.AddMesh(mesh.Build(town.Name), Material.Default, skirt).Entity.Add(new RendererChangeMaterialPropToken
        {
            m_TokenType = TokenType.ChristmasSnowToken,
            m_Items = [new(Resources.Require<Texture>("Sprites/Store/SnowCover"), index: 1)],
        });
        parent.AddChild(town);
    }

    /// <summary>The cloth under a tree, in a slot of its own so that snow can cover it.</summary>
    private static void AddSkirt(this MeshBuilder mesh)
    {
        using (mesh.InSlot(1))
            mesh.Panel(new Vector3(0, 0.3f, 0), new Vector2(2 * TreeRoom - 1), Vector3.UnitY, Color.White);
    }

    /// <summary>Spots in view, so far from the roads and from each other, on which something so tall hides no traffic.</summary>
    private static List<Vector2> Spots(SitePlan site, (float Min, float Max) clearance, float height, float apart)
    {
        var chance = new Random(site.Seed);
        var spots = new List<Vector2>();
        for (int attempt = 0; attempt < 1200; attempt++)
        {
            var spot = site.View.GroundAt(new Vector2(chance.NextSingle(), chance.NextSingle()));
            if (spots.Exists(other => Vector2.Distance(other, spot) < apart))
                continue;
            float gap = site.ClearanceAt(spot);
            if (gap >= clearance.Min && gap <= clearance.Max && site.IsFree(spot, MathF.Max(clearance.Min, 1))
                && (height == 0 || (!site.IsNearSignals(spot) && site.HidesNothing(spot, height))))
                spots.Add(spot);
        }
        return spots;
    }

    private sealed class BuiltOnWake(Action build) : Component
    {
        protected override void OnWake() => build();
    }
}
