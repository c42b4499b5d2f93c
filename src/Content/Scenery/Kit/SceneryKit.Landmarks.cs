using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// The buildings that tell one landscape from another, and the large things that stand out on the skyline.
public sealed partial class SceneryKit
{
    /// <summary>Draws a part about its own pivot into an entity of its own, which keeps moving as it is told.</summary>
    public void Moving(Vector3 pivot, Idling motion, Action draw)
    {
        var mesh = new MeshBuilder();
        using (Enter(mesh, Matrix4x4.Identity))
            draw();
        var part = Anchor(pivot).AddChild("Moving");
        part.AddMesh(mesh.Build("Moving"));
        part.Add(motion);
    }

    public void Barn()
    {
        // From above the roof is what shows, so it is mostly red too.
        var roof = OneOf(BarnRed.Darker(0.18f), BarnRed.Darker(0.18f), Slate.Lighter(0.25f));
        Box(0, 0, 13, 9.5f, 6.5f, BarnRed);
        GableRoof(13, 9.5f, 6.5f, 4.6f, roof, BarnRed);
        Sign(0, 2.6f, 4.81f, 5, 5.2f, Trim);
        Sign(0, 2.6f, 4.87f, 4.2f, 4.6f, BarnRed.Darker(0.2f));
        Beam(new(-2.1f, 0.3f, 4.95f), new(2.1f, 4.9f, 4.95f), 0.45f, Trim, 0.1f);
        Beam(new(2.1f, 0.3f, 4.95f), new(-2.1f, 4.9f, 4.95f), 0.45f, Trim, 0.1f);
        Window(0, 8.2f, 4.75f, Trim, 1.3f);
    }

    /// <summary>A smaller barn with its silo beside it, 15 across, as a farm along the road has them.</summary>
    public void Farmyard()
    {
        Put(Barn, -1.8f, 0, scale: 0.8f);
        Put(Silo, 5.6f, -1, scale: 0.85f);
    }

    public void Silo()
    {
        Drum(0, 0, 2.6f, 12, Chrome);
        foreach (float y in Spread(4, 2, 11))
            Drum(0, 0, 2.7f, 0.3f, Steel, y);
        Ball(0, 0, 2.6f, Steel.Lighter(0.2f), 12, 0.6f);
    }

    public void HayBale()
    {
        using var _ = Small();
        using var turned = At(new Vector3(0, 1.1f, 0), new Vector3(0, Between(0, 180), 90));
        Drum(0, 0, 1.1f, 2, Straw, -1);
    }

    public void Windmill()
    {
        Mesh.Lathe(default, [new(3.4f, 0), new(2.3f, 12), new(0, 12)], Trim, 8);
        Door(0, 2.9f, Wood);
        Window(0, 7.5f, 2.5f, Timber, 1.2f);
        Cone(0, 0, 2.9f, 3.4f, BarnRed, 11.8f);
        Moving(new Vector3(0, 12.6f, 2.9f), new Idling { Spin = new Vector3(0, 0, -40) }, () =>
        {
            Ball(0, 0, 0.6f, Wood, 0);
            for (int blade = 0; blade < 4; blade++)
            {
                using var turned = At(Vector3.Zero, new Vector3(0, 0, blade * 90));
                Box(0, 0, 0.35f, 0.3f, 9, Wood, 0.4f);
                Box(0.9f, 0.05f, 1.5f, 0.12f, 7, Trim, 2.2f);
            }
        });
    }

    public void Lighthouse()
    {
        for (int band = 0; band < 5; band++)
            Drum(0, 0, 2.8f - band * 0.25f, 3.6f, band % 2 == 0 ? Trim : Red, band * 3.6f, 2.8f - (band + 1) * 0.25f);
        Drum(0, 0, 2.3f, 0.5f, Slate, 18);
        Drum(0, 0, 1.5f, 2.4f, Headlight, 18.5f);
        Cone(0, 0, 1.9f, 2, Red, 20.9f);
        Box(0, 0, 6, 6, 0.9f, Stone);
        Door(0, 2.85f, Navy);
    }

    public void BeachHut()
    {
        var paint = OneOf(Brights);
        Box(0, 0, 4.6f, 4, 0.5f, Timber);
        Box(0, 0, 4.2f, 3.6f, 3.4f, paint.Lighter(0.45f), 0.5f);
        Mirrored(() => Sign(1.3f, 2, 1.86f, 0.5f, 3, paint));
        Sign(0, 1.8f, 1.86f, 1.6f, 2.6f, paint);
        GableRoof(4.2f, 3.6f, 3.9f, 1.6f, paint, paint.Lighter(0.3f), 0.4f);
    }

    /// <summary>A row of three huts in different paints, 16 across, as a seafront has them.</summary>
    public void BeachHuts()
    {
        foreach (float x in Spread(3, -5.6f, 5.6f))
            Put(BeachHut, x, Between(-0.4f, 0.4f));
    }

    public void WaterTower()
    {
        Around(4, _ => Beam(new(2.6f, 0, 2.6f), new(1.8f, 9, 1.8f), 0.5f, Steel));
        Box(0, 0, 4.6f, 4.6f, 0.4f, Steel, 4.5f);
        // A light tank with a red band under a light cap, which from above reads as a tower and not as a hole.
        Drum(0, 0, 3.2f, 4.2f, Color.Hex(0xC9D8E6), 9);
        Drum(0, 0, 3.25f, 0.6f, BarnRed, 12.6f);
        Cone(0, 0, 3.4f, 1.6f, Color.Hex(0xAFC4D8), 13.2f);
    }

    /// <summary>A table mountain of red rock, about 30 across.</summary>
    public void Mesa()
    {
        using var _ = At(0, 0, Between(0, 360));
        Drum(0, 0, 14, 9, Sandstone[0], top: 11);
        Drum(0, 0, 11, 0.6f, Sandstone[3], 9, 10.5f);
        Drum(9, 6, 5, 5, Sandstone[1], top: 4);
        Ball(-12, -4, 3, Sandstone[2], 0.6f, 0.6f, 0.2f);
    }

    /// <summary>A flat-roofed house of clay, as the desert builds them.</summary>
    public void AdobeHouse()
    {
        var wall = OneOf(Adobes);
        Storeys(11, 9, 1, wall, OneOf(Teal, Blue, Red), frames: wall.Darker(0.08f));
        FlatRoof(11, 9, 4.8f, wall.Darker(0.1f), wall);
        Around(2, side => Mirrored(() => Drum(3, 4.7f, 0.25f, 0.4f, Wood, 4)));
        if (Sometimes())
        {
            using var _ = At(3, -1);
            Storeys(5, 5, 1, wall.Lighter(0.05f));
            FlatRoof(5, 5, 9, wall.Darker(0.1f), wall);
        }
    }

    /// <summary>A house of timber under a steep roof that sheds the snow.</summary>
    public void Chalet()
    {
        var roof = OneOf(BarnRed, Slate.Lighter(0.2f), Color.Hex(0x6B5446));
        Box(0, 0, 12.4f, 9.4f, 1.6f, Stone);
        Storeys(12, 9, 1, Timber, Brown, frames: Trim);
        GableRoof(12, 9, 4.8f, 6, roof, Timber.Lighter(0.1f), 1.4f);
        Chimney(3, -1.5f, 11.6f);
        Box(0, 5.3f, 8, 1.4f, 0.3f, Wood, 3.6f);
    }

    /// <summary>A peak with snow on its head, about 40 across.</summary>
    public void Crag()
    {
        using var _ = At(0, 0, Between(0, 360));
        Mesh.Cone(default, 19, 24, Stone.Darker(0.12f), 7);
        Mesh.Cone(new(0, 13.5f, 0), 8.6f, 10.6f, Powder, 7);
        Mesh.Cone(new(11, 0, 5), 9, 12, Stone, 6);
        Mesh.Cone(new(11, 7.2f, 5), 3.6f, 4.8f, Powder, 6);
    }

    /// <summary>A church with its tower, the tallest thing in a town.</summary>
    public void Church()
    {
        Storeys(9, 14, 2, Cream, Wood);
        GableRoof(9, 14, 8.6f, 5, Slate.Lighter(0.2f), Cream);
        using var tower = At(0, 8);
        Storeys(6, 6, 4, Cream);
        Sign(0, 14, 3.06f, 2.6f, 2.6f, Gold);
        HipRoof(6, 6, 17.4f, 7, Slate.Lighter(0.2f));
    }
}
