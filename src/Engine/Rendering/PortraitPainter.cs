/*
 * Draws a model's triangles in software into an array of four bytes a pixel. Paint has Gather
 * light the faces that look at the viewer and place them in view space, then scales them to the
 * picture with Framing and paints the rows in parallel. Each row is sampled more finely than the
 * picture, with its own colour and depth buffers, and averaged down. The gathered faces stay in
 * the instance, so each picture needs a painter of its own.
 */
using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>
/// A small rasteriser, so that a portrait needs no graphics card and never disturbs the frame that is being drawn.
/// </summary>
internal sealed class PortraitPainter(PortraitView view)
{
    /// <summary>Samples a pixel, each way.</summary>
    private const int Fineness = 2;

    /// <summary>
    /// The share of the picture that the model spans on its tighter axis, which leaves 3% free on
    /// either side.
    /// </summary>
    private const float Fill = 0.94f;

    /// <summary>
    /// Applied to normals already turned into view space, so the sun keeps its place relative to
    /// the viewer at any yaw.
    /// </summary>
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
        // Takes out the model's own pose, so that the picture does not depend on where the model
        // stands.
        Matrix4x4.Invert(model.Transform.WorldMatrix, out var toModel);
        var turn = Matrix4x4.CreateRotationY(view.Yaw * Maths.DegreesToRadians)
            * Matrix4x4.CreateRotationX(-view.Pitch * Maths.DegreesToRadians);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is { Enabled: true, Mesh: not null })
                Gather(renderer, renderer.Transform.WorldMatrix * toModel * turn);
        }

        var toPixels = Framing();
        // Blended faces go last, to mix with the opaque ones already painted. The sort is stable,
        // so each group keeps its gathering order.
        Face[] framed = [.. faces.OrderBy(face => face.IsBlended).Select(face => face.Transformed(toPixels))];
        byte[] pixels = new byte[view.Width * view.Height * 4];
        // Each row writes only to its own slice of the array, so the threads need no lock.
        Parallel.For(0, view.Height, row => PaintRow(framed, row, pixels.AsSpan(row * view.Width * 4, view.Width * 4)));
        return pixels;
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
                // Place moves positions only, so the normal is still in the mesh's space here. The
                // first corner's normal and colour serve the whole triangle.
                var normal = Vector3.TransformNormal(a.Normal, toView).Normalized();
                var color = a.Color.Unpack() * renderer.ColorOf(slot) * (material.IsLit ? Studio.On(normal) : Color.White);
                // The viewer looks along +z, so a negative z faces it.
                if (normal.Z < 0 && material.Blending != Blending.Additive)
                    faces.Add(new Face(a, b, c, color, renderer.TextureOf(slot), material.Blending != Blending.Opaque));
            }
        }

        Vertex Place(int index) => Moved(mesh.Vertices[index], toView);
    }

    private Matrix4x4 Framing()
    {
        var extent = Extent.Empty;
        foreach (var face in faces)
            extent = extent.Including(face.A.Position).Including(face.B.Position).Including(face.C.Position);
        // At 768 by 576 samples, a model 4 wide and 2 high gets 0.94 × min(192, 288), about 180
        // samples a unit. With no faces the scale is infinite, but then nothing is transformed by
        // it.
        float scale = Fill * MathF.Min(width / extent.Size.X, height / extent.Size.Y);
        // The y scale is negative because rows count downward; z is left unscaled, as only its
        // order matters.
        return Matrix4x4.CreateTranslation(-extent.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
    }

    // The inner loops run once, for a few milliseconds: too short for the runtime to get round to optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRow(Face[] framed, int row, Span<byte> pixels)
    {
        Span<PackedColor> colors = stackalloc PackedColor[width];
        Span<float> depths = stackalloc float[width];
        Span<Vector4> sums = stackalloc Vector4[view.Width];
        // Colours and depths start afresh for each line of samples, while the sums run on over the
        // whole row.
        for (int line = 0; line < Fineness; line++)
        {
            colors.Clear();
            depths.Fill(float.MaxValue);
            foreach (var face in framed)
                PaintLine(face, row * Fineness + line + 0.5f, colors, depths);
            // Weighted by alpha, so that edges get no dark fringe.
            for (int x = 0; x < width; x++)
                sums[x / Fineness] += new Vector4(colors[x].R, colors[x].G, colors[x].B, 1) * colors[x].A;
        }

        for (int x = 0; x < view.Width; x++)
        {
            // Colours are divided by the summed alpha to undo the weighting, alpha by the number
            // of samples: two opaque samples of four give full colour at alpha 510 / 4, cut to
            // 127. Uncovered pixels are skipped, which avoids dividing by zero.
            for (int channel = 0; channel < 4 && sums[x].W > 0; channel++)
                pixels[x * 4 + channel] = (byte)(sums[x][channel] / (channel < 3 ? sums[x].W : Fineness * Fineness));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintLine(Face face, float y, Span<PackedColor> colors, Span<float> depths)
    {
        var (a, b, c) = (face.A.Position, face.B.Position, face.C.Position);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (y < min.Y || y > max.Y)
            return;
        // Takes a pixel to its shares of the edges a-b and a-c.
        if (!Matrix3x2.Invert(new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y), out var toShares))
            return;

        PackedColor plain = face.Color.WithAlpha(1);
        // Framing's margin keeps x within the buffers.
        for (int x = (int)min.X; x <= (int)max.X; x++)
        {
            var share = Vector2.Transform(new Vector2(x + 0.5f, y), toShares);
            float depth = a.Z + (b.Z - a.Z) * share.X + (c.Z - a.Z) * share.Y;
            // The slight slack makes neighbouring triangles overlap, so that rounding leaves no
            // gaps along a shared edge.
            if (share.X < -1e-4f || share.Y < -1e-4f || share.X + share.Y > 1.0001f || depth >= depths[x])
                continue;
            // A textured face goes through Over even when opaque, because its texels carry an
            // alpha of their own.
            colors[x] = face is { Texture: null, IsBlended: false } ? plain : Over(face.ColorAt(share), colors[x].Unpack());
            depths[x] = depth;
        }
    }

    private static Vertex Moved(Vertex vertex, Matrix4x4 matrix) =>
        vertex with { Position = Vector3.Transform(vertex.Position, matrix) };

    /// <summary>
    /// An empty sample is transparent black, and mixing with it would darken the top colour.
    /// </summary>
    private static Color Over(Color top, Color under) => under.A == 0 ? top : Color.Lerp(under, top.WithAlpha(1), top.A);

    private sealed record Face(Vertex A, Vertex B, Vertex C, Color Color, Texture? Texture, bool IsBlended)
    {
        // Read here, on the main thread, because a texture is painted when first read.
        private readonly byte[]? texels = Texture?.Pixels;

        /// <summary>
        /// Copying with "with" carries the texels along and does not read the texture again.
        /// </summary>
        public Face Transformed(Matrix4x4 matrix) =>
            this with { A = Moved(A, matrix), B = Moved(B, matrix), C = Moved(C, matrix) };

        public Color ColorAt(Vector2 share)
        {
            if (Texture is null)
                return Color;
            var uv = A.Uv + (B.Uv - A.Uv) * share.X + (C.Uv - A.Uv) * share.Y;
            // Clamping makes a uv outside 0 to 1 take the border texel, and keeps a uv of exactly
            // 1 in the last column.
            int x = Math.Clamp((int)(uv.X * Texture.Width), 0, Texture.Width - 1);
            int y = Math.Clamp((int)(uv.Y * Texture.Height), 0, Texture.Height - 1);
            var texel = texels.AsSpan((y * Texture.Width + x) * 4);
            return Color * new PackedColor(texel[0], texel[1], texel[2], texel[3]).Unpack();
        }
    }
}
