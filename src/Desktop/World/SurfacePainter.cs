/*
 * Paints the opaque, cutout and blended lists of a queue, each with its own variant of one surface
 * shader. For each picture, Begin comes first, as it sets the uniforms and binds the cloud and
 * shadow textures that the paint calls rely on; PaintOpaque and then PaintBlended follow. Programs
 * are cached by kind, and Begin compiles those that CompileNext has not reached.
 */
namespace Orvanta.Desktop;

/// <summary>Draws a queue's surfaces, with shaders that are compiled for one quality level and pay for nothing else.</summary>
internal sealed unsafe class SurfacePainter(QualityLevel quality, TextureCache textures) : IDisposable
{
    private const int PictureUnit = 0, ShadowUnit = 1, CloudUnit = 2;

    /// <summary>
    /// These index both Kinds and programs, so the order of the three must agree with the entries
    /// of Kinds.
    /// </summary>
    private const int OpaqueKind = 0, CutoutKind = 1, BlendedKind = 2;
    private static readonly (bool Textured, bool Cutout)[] Kinds = [(false, false), (true, true), (true, false)];

    // Compiled at their first use, or one at a time ahead of it.
    private readonly GpuProgram?[] programs = new GpuProgram?[Kinds.Length];

    private GpuProgram Opaque => Program(OpaqueKind);

    private GpuProgram Cutout => Program(CutoutKind);

    private GpuProgram Blended => Program(BlendedKind);

    /// <summary>Compiles one shader that is not compiled yet, for a frame that has room for it; false once all are.</summary>
    public bool CompileNext()
    {
        int next = Array.IndexOf(programs, null);
        if (next < 0)
            return false;
        Program(next);
        return true;
    }

    /// <summary>Hands the shaders what holds for the whole picture.</summary>
    public void Begin(Camera camera, in View view, Vector2 pixelSize, ShadowMap? shadows)
    {
        var light = Lighting.Current;
        var grade = PostEffectLayer.EffectOn<ColorGrade>(camera);
        float vignette = PostEffectLayer.EffectOn<Vignette>(camera)?.Strength ?? 0;
        var (cloudPlace, cloudStrength) = BindClouds();
        // Without a shadow map, texture 0 is bound, and the matrix and the texel width below are
        // zero.
        Gl.Bind(ShadowUnit, shadows?.Texture ?? 0);
        // Uniforms belong to a program, so each of the three needs its own copy.
        foreach (var program in (ReadOnlySpan<GpuProgram>)[Opaque, Cutout, Blended])
        {
            program.Use();
            program.Set("viewProjection", view.ToClip);
            program.Set("toShadowMap", shadows?.ToTexture ?? default);
            program.Set("toSun", new Vector4(-light.SunDirection, shadows?.TexelWidth * 1.6f ?? 0));
            program.Set("sunLight", light.Sun);
            program.Set("skyLight", light.SkyLight);
            program.Set("groundLight", light.GroundLight);
            program.Set("grade", grade is null ? Vector4.One : new Vector4(grade.Saturation, grade.Contrast, grade.Exposure, 0));
            program.Set("cloudPlace", cloudPlace);
            program.Set("screen", new Vector4(Vector2.One / pixelSize, vignette, cloudStrength));
        }
    }

    public void PaintOpaque(DrawQueue queue)
    {
        Paint(Opaque, queue.Opaque);
        Paint(Cutout, queue.Cutout);
    }

    public void PaintBlended(DrawQueue queue)
    {
        // Depth is still tested but not written, so that one transparent surface does not hide
        // another drawn after it. Writing has to be turned on again, because a masked depth buffer
        // is not cleared either. Blending stays enabled; WorldRenderer disables it before its next
        // opaque pass.
        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        Paint(Blended, queue.Blended);
        Gl.DepthMask(1);
        // Releases the shadow texture, which the next shadow pass draws into.
        Gl.Bind(ShadowUnit, 0);
    }

    public void Dispose()
    {
        foreach (var program in programs)
            program?.Dispose();
    }

    private GpuProgram Program(int kind) => programs[kind] ??= Compile(quality, Kinds[kind].Textured, Kinds[kind].Cutout);

    private static GpuProgram Compile(QualityLevel quality, bool textured, bool cutout)
    {
        var program = new GpuProgram(
            "Surface",
            ("SHADOWS", quality.ShadowMapSize > 0),
            ("CLOUDS", quality.CloudShadows),
            ("VIGNETTE", quality.PostEffects),
            ("TEXTURED", textured),
            ("CUTOUT", cutout));
        // The sampler units stay the same for the program's life, so they are set once here and
        // not in Begin.
        program.Use();
        program.SetUnit("picture", PictureUnit);
        program.SetUnit("shadowMap", ShadowUnit);
        program.SetUnit("cloudMap", CloudUnit);
        return program;
    }

    private (Vector4 Place, float Strength) BindClouds()
    {
        // Matches only when the first live projector has a material with a texture; later
        // projectors are ignored. A size of 50 gives a scale of 0.02.
        if (Projector.Live is [{ Material: { Texture: { } pattern } material } projector, ..])
        {
            Gl.Bind(CloudUnit, textures.GetTiled(pattern));
            return (new Vector4(material.TextureOffset, 1 / projector.Size, 0), material.Color.A);
        }
        // The default result has strength 0, and the white texture keeps the unit filled.
        Gl.Bind(CloudUnit, textures.GetTiled(Shapes.White));
        return default;
    }

    private void Paint(GpuProgram program, DrawList list)
    {
        program.Use();
        Gl.ActiveTexture(Gl.Texture0 + PictureUnit);
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var draw = ref list[i];
            // The opaque variant is compiled without TEXTURED, so it is spared the binding. In the
            // others, a draw without a texture gets white.
            if (program != Opaque)
                Gl.Bind(PictureUnit, textures.GetMipmapped(draw.Texture ?? Shapes.White));
            // Set for each draw, as both sorts share the list: additive ones add to what is
            // behind, the rest cover it by their alpha.
            if (program == Blended)
                Gl.BlendFunc(Gl.SourceAlpha, draw.IsAdditive ? Gl.One : Gl.OneMinusSourceAlpha);
            program.SetModel(draw.Model);
            program.Set("tint", draw.Tint);
            program.Set(
                "options", new Vector4(draw.IsLit ? 1 : 0, draw.IsOnTop ? 1 : 0, draw.TextureOffset.X, draw.TextureOffset.Y));
            draw.Submit();
        }
    }
}
