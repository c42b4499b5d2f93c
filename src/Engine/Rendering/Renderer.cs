namespace Orvanta.Engine;

/// <summary>Something in the world that is drawn with materials, one for each of its slots.</summary>
public abstract class Renderer : Listed<Renderer>
{
    private Material?[]? instances;
    private PropertyBlock? block;
    private PropertyBlock?[]? slotBlocks;

    /// <summary>The materials by slot, which other renderers may use too. The array is never changed in place.</summary>
    public Material[] SharedMaterials { get; set; } = [Material.Default];

    /// <summary>The first slot's material; setting it leaves one slot.</summary>
    public Material SharedMaterial
    {
        get => MaterialOf(0);
        set => SharedMaterials = [value];
    }

    /// <summary>A material that only this renderer uses: the slot's own, copied when first asked for.</summary>
    public Material MaterialInstance(int slot = 0)
    {
        if (instances is null || instances.Length < SharedMaterials.Length)
            Array.Resize(ref instances, SharedMaterials.Length);
        if (instances[slot] != SharedMaterials[slot])
        {
            SharedMaterials = [.. SharedMaterials];
            instances[slot] = SharedMaterials[slot] = SharedMaterials[slot].Copy();
        }
        return SharedMaterials[slot];
    }

    /// <summary>Takes a copy of the values, for every slot.</summary>
    public void SetPropertyBlock(PropertyBlock values) => (block ??= new()).CopyFrom(values);

    /// <summary>Takes a copy of the values, for one slot.</summary>
    public void SetPropertyBlock(PropertyBlock values, int slot)
    {
        if (slotBlocks is null || slotBlocks.Length <= slot)
            Array.Resize(ref slotBlocks, slot + 1);
        (slotBlocks[slot] ??= new()).CopyFrom(values);
    }

    public Material MaterialOf(int slot) => slot < SharedMaterials.Length ? SharedMaterials[slot] : Material.Default;

    /// <summary>The colour that the slot is drawn with, property blocks included.</summary>
    public Color ColorOf(int slot) => BlockOf(slot)?.MainColor ?? block?.MainColor ?? MaterialOf(slot).Color;

    /// <summary>The texture that the slot is drawn with, property blocks included.</summary>
    public Texture? TextureOf(int slot) => BlockOf(slot)?.MainTexture ?? block?.MainTexture ?? MaterialOf(slot).Texture;

    internal bool HasPropertyBlocks => block is not null || slotBlocks is not null;

    private PropertyBlock? BlockOf(int slot) => slot < slotBlocks?.Length ? slotBlocks[slot] : null;
}
