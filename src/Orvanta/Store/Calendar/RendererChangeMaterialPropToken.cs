namespace Orvanta;

/// <summary>Swaps textures on its entity's renderer once the player owns a token.</summary>
public sealed class RendererChangeMaterialPropToken : Component
{
    public TokenType m_TokenType;

    /// <summary>The textures add up: a later item's slot also gets those of the items before it.</summary>
    public List<MaterialItem> m_Items = [];

    private readonly PropertyBlock block = new();

    protected override void OnWake()
    {
        StoreManager.Instance.TokenChanged += OnTokenChanged;
        if (StoreManager.Instance.HasToken(m_TokenType))
            Apply();
    }

    protected override void OnDestroy() => StoreManager.Instance.TokenChanged -= OnTokenChanged;

    private void OnTokenChanged(TokenType type, int amount)
    {
        if (type == m_TokenType)
            Apply();
    }

    private void Apply()
    {
        var renderer = Entity.Require<Renderer>();
        block.Clear();
        foreach (var item in m_Items)
        {
            block.SetTexture(item.name, item.texture);
            renderer.SetPropertyBlock(block, item.index);
        }
    }

    /// <param name="index">The renderer's material slot.</param>
    /// <param name="name">The shader's texture property.</param>
    public sealed record MaterialItem(Texture texture, int index = 0, string name = PropertyBlock.TextureProperty);
}
