/*
 * Adds a shader, keywords, tags and a draw queue to the values that PropertyBlock keeps. Keywords
 * can overrule the shader: IsLit and Blending look at both, and EffectiveQueue follows from
 * Blending unless RenderQueue is set. The keyword and tag collections are made on the first write,
 * so readers take null to mean empty.
 */
namespace Orvanta.Engine;

/// <summary>A shader with its values.</summary>
public sealed class Material(string name, Shader? shader = null) : PropertyBlock, IResource
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private HashSet<string>? keywords;
    private Dictionary<string, string>? tags;

    /// <summary>Plain vertex colours in the sun: what a slot without a material is drawn with.</summary>
    public static Material Default { get; } = new("Default");

    public string Name { get; set; } = name;

    public Shader Shader { get; set; } = shader ?? Shader.Lit;

    public Color Color
    {
        get => MainColor ?? Color.White;
        set => MainColor = value;
    }

    public Texture? Texture
    {
        get => MainTexture;
        set => MainTexture = value;
    }

    /// <summary>In repeats of the texture.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Transparent surfaces of a lower queue are drawn first; −1 leaves it to the shader.</summary>
    public int RenderQueue { get; set; } = -1;

    /// <summary>
    /// The keyword can only take the light away; it does not make an unlit shader lit.
    /// </summary>
    public bool IsLit => Shader.IsLit && !HasKeyword("LIGHTING_UNLIT");

    /// <summary>
    /// Either keyword wins over the shader, whether that is opaque or additive.
    /// </summary>
    public Blending Blending =>
        HasKeyword("_ALPHABLEND_ON") || HasKeyword("_ALPHAPREMULTIPLY_ON") ? Blending.Transparent : Shader.Blending;

    /// <summary>
    /// A RenderQueue of 0 counts as set. At −1, opaque gives 2000 and any other blending, additive
    /// included, gives 3000.
    /// </summary>
    public int EffectiveQueue => RenderQueue >= 0 ? RenderQueue : Blending == Blending.Opaque ? OpaqueQueue : TransparentQueue;

    public static Material Lit(Color color) => new("Lit") { Color = color };

    public static Material Unlit(Color color) => new("Unlit", Shader.Unlit) { Color = color };

    public static Material Transparent(Color color, bool lit = true) =>
        new("Transparent", lit ? Shader.LitTransparent : Shader.UnlitTransparent) { Color = color };

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) ?? false;

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
            (keywords ??= []).Add(keyword);
        else
            keywords?.Remove(keyword);
    }

    public string GetTag(string tag) => tags?.GetValueOrDefault(tag) ?? "";

    public void SetTag(string tag, string value) => (tags ??= [])[tag] = value;

    public Material Copy()
    {
        // The collections are duplicated, since sharing them would let SetKeyword or SetTag on one
        // material change the other. The shader is shared.
        var copy = new Material(Name, Shader)
        {
            TextureOffset = TextureOffset,
            RenderQueue = RenderQueue,
            keywords = keywords is null ? null : [.. keywords],
            tags = tags is null ? null : new(tags),
        };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
