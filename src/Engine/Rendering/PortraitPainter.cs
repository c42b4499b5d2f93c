namespace Orvanta.Engine;

/// <summary>
/// A small rasteriser, so that a portrait needs no graphics card and never disturbs the frame that is being drawn.
/// </summary>
internal sealed class PortraitPainter(PortraitView view)
{
    /// <summary>Samples a pixel, each way.</summary>
    private const int Fineness = 2;

    private const float Fill = 0.94f;

    private static readonly Lighting Studio = new()
    {
        SunDirection = new Vector3(0.45f, -0.75f, 0.5f),
        Sun = new Color(0.42f, 0.37f, 0.28f),
        SkyLight = new Color(0.72f, 0.76f, 0.84f),
    };

    private readonly int width = view.Width * Fineness;
    private readonly int height = view.Height * Fineness;
    private readonly List<Face> faces = [];

    public byte[] Paint(Entity model)
    {
        Matrix4x4.Invert(model.Transform.WorldMatrix, out var toModel);
        var turn = Matrix4x4.CreateRotationY(view.Yaw * Maths.DegreesToRadians)
            * Matrix4x4.CreateRotationX(-view.Pitch * Maths.DegreesToRadians);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is { Enabled: true, Mesh: not null })
                Gather(renderer, renderer.Transform.WorldMatrix * toModel * turn);
        }

        var colors = new PackedColor[width * height];
        float[] depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);
        var toPixels = Framing();
        foreach (var face in faces.OrderBy(face => face.IsBlended))
            Rasterise(face, toPixels, colors, depths);
        return Shrink(colors);
    }

    private void Gather(MeshRenderer renderer, Matrix4x4 toView)
    {
        var mesh = renderer.Mesh!;
        for (int slot = 0; slot < mesh.Slots.Length; slot++)
        {
            var material = renderer.MaterialOf(slot);
            foreach (int[] corners in mesh.Slots[slot].Chunk(3))
            {
                var (a, b, c) = (Place(corners[0]), Place(corners[1]), Place(corners[2]));
                var normal = Vector3.TransformNormal(a.Normal, toView).Normalized();
                var color = a.Color.Unpack() * renderer.ColorOf(slot) * (material.IsLit ? Studio.On(normal) : Color.White);
                if (normal.Z < 0 && material.Blending != Blending.Additive)
                    faces.Add(new Face(a, b, c, color, renderer.TextureOf(slot), material.Blending != Blending.Opaque));
            }
        }

        Vertex Place(int index) =>
            mesh.Vertices[index] with { Position = Vector3.Transform(mesh.Vertices[index].Position, toView) };
    }

    private Matrix4x4 Framing()
    {
        var extent = Extent.Empty;
        foreach (var face in faces)
            extent = extent.Including(face.A.Position).Including(face.B.Position).Including(face.C.Position);
        float scale = Fill * MathF.Min(width / extent.Size.X, height / extent.Size.Y);
        return Matrix4x4.CreateTranslation(-extent.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
    }

    private void Rasterise(Face face, Matrix4x4 toPixels, PackedColor[] colors, float[] depths)
    {
        Vector3 Place(Vertex corner) => Vector3.Transform(corner.Position, toPixels);
        var (a, b, c) = (Place(face.A), Place(face.B), Place(face.C));
        // Takes a pixel to its shares of the edges a-b and a-c.
        if (!Matrix3x2.Invert(new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y), out var toShares))
            return;
        var box = Extent.Empty.Including(a).Including(b).Including(c);
        PackedColor plain = face.Color.WithAlpha(1);
        for (int y = (int)box.Min.Y; y <= (int)box.Max.Y; y++)
        {
            for (int x = (int)box.Min.X; x <= (int)box.Max.X; x++)
            {
                var share = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toShares);
                float depth = a.Z + (b.Z - a.Z) * share.X + (c.Z - a.Z) * share.Y;
                int at = y * width + x;
                if (share.X < -1e-4f || share.Y < -1e-4f || share.X + share.Y > 1.0001f || depth >= depths[at])
                    continue;
                colors[at] = face is { Texture: null, IsBlended: false } ? plain : Over(face.ColorAt(share), colors[at].Unpack());
                depths[at] = depth;
            }
        }
    }

    private static Color Over(Color top, Color under) => under.A == 0 ? top : Color.Lerp(under, top.WithAlpha(1), top.A);

    /// <summary>Averages the samples of each pixel, weighted by their alpha so that edges get no dark fringe.</summary>
    private byte[] Shrink(PackedColor[] colors)
    {
        byte[] pixels = new byte[view.Width * view.Height * 4];
        for (int pixel = 0; pixel < view.Width * view.Height; pixel++)
        {
            int corner = (pixel / view.Width * width + pixel % view.Width) * Fineness;
            var sum = Vector4.Zero;
            for (int i = 0; i < Fineness * Fineness; i++)
            {
                var sample = colors[corner + i / Fineness * width + i % Fineness];
                sum += new Vector4(sample.R, sample.G, sample.B, 1) * sample.A;
            }
            for (int channel = 0; channel < 4 && sum.W > 0; channel++)
                pixels[pixel * 4 + channel] = (byte)(sum[channel] / (channel < 3 ? sum.W : Fineness * Fineness));
        }
        return pixels;
    }

    private sealed record Face(Vertex A, Vertex B, Vertex C, Color Color, Texture? Texture, bool IsBlended)
    {
        public Color ColorAt(Vector2 share)
        {
            if (Texture is null)
                return Color;
            var uv = A.Uv + (B.Uv - A.Uv) * share.X + (C.Uv - A.Uv) * share.Y;
            int x = Math.Clamp((int)(uv.X * Texture.Width), 0, Texture.Width - 1);
            int y = Math.Clamp((int)(uv.Y * Texture.Height), 0, Texture.Height - 1);
            var texel = Texture.Pixels.AsSpan((y * Texture.Width + x) * 4);
            return Color * new PackedColor(texel[0], texel[1], texel[2], texel[3]).Unpack();
        }
    }
}
