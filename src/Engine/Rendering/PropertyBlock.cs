/*
 * Stores shader values by name, the main colour and texture in properties of their own and the
 * rest in one dictionary. Getters and setters pick the place by name, so the two must agree.
 * Renderer fills its blocks through CopyFrom and falls back to the material where a main value is
 * null.
 */
namespace Orvanta.Engine;

/// <summary>Named shader values. On a renderer they stand in for its material's, without a copy of the material.</summary>
public class PropertyBlock
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    /// <summary>
    /// Null until SetOther first stores something.
    /// </summary>
    private Dictionary<string, object?>? others;

    // The two that every draw reads are kept out of the dictionary.
    internal Color? MainColor { get; set; }

    internal Texture? MainTexture { get; set; }

    /// <summary>
    /// A null main texture counts as absent, but a null texture stored under another name counts as
    /// present.
    /// </summary>
    public bool HasProperty(string name) => name switch
    {
        ColorProperty => MainColor.HasValue,
        TextureProperty => MainTexture is not null,
        _ => others?.ContainsKey(name) ?? false,
    };

    /// <summary>
    /// A missing value, or one of another type, reads as white.
    /// </summary>
    public Color GetColor(string name) => (name == ColorProperty ? MainColor : Other(name) as Color?) ?? Color.White;

    public Texture? GetTexture(string name) => name == TextureProperty ? MainTexture : Other(name) as Texture;

    public float GetFloat(string name) => Other(name) as float? ?? 0;

    public void SetColor(string name, Color color)
    {
        if (name == ColorProperty)
            MainColor = color;
        else
            SetOther(name, color);
    }

    public void SetTexture(string name, Texture? texture)
    {
        if (name == TextureProperty)
            MainTexture = texture;
        else
            SetOther(name, texture);
    }

    public void SetFloat(string name, float value) => SetOther(name, value);

    public void Clear() => (MainColor, MainTexture, others) = (null, null, null);

    /// <summary>
    /// The dictionary is duplicated, so later writes to either block do not reach the other.
    /// </summary>
    internal void CopyFrom(PropertyBlock source) =>
        (MainColor, MainTexture, others) =
            (source.MainColor, source.MainTexture, source.others is null ? null : new(source.others));

    private object? Other(string name) => others?.GetValueOrDefault(name);

    private void SetOther(string name, object? value) => (others ??= [])[name] = value;
}
