namespace Orvanta;

/// <summary>A vehicle's look and shape, as a child that tokens can swap, paint and decorate.</summary>
public sealed partial class TrafficModel : Component
{
    /// <summary>Carries the look-ahead, and the camera on a ride.</summary>
    public required Transform Steering;
    public required Collider MainCollider;
    public Transform? CenterOfMass;
    public Renderer? bodyRenderer;

    /// <summary>The slot of the body that takes paint; negative for none.</summary>
    public int colorMaterialIndex;
    public LensFlare[] BlinkersLeft = [];
    public LensFlare[] BlinkersRight = [];
    public TrafficModelTrailer? trailer;
    public Renderer? flagHoodRenderer;
    public Renderer? flagRoofRenderer;
    public Entity? roofTreeObject;

    public bool Initialized { get; private set; }

    public bool IsShown
    {
        get => Entity.Active;
        set => Entity.Active = value;
    }

    /// <summary>Whether its collider is on, and with it the trailer's.</summary>
    public bool IsSolid
    {
        get => MainCollider.Enabled;
        set
        {
            MainCollider.Enabled = value;
            trailer?.Collider.Enabled = value;
        }
    }

    /// <summary>One of the <see cref="TrafficLayers"/>.</summary>
    public int Layer
    {
        get => MainCollider.Entity.Layer;
        set
        {
            MainCollider.Entity.Layer = value;
            trailer?.Collider.Entity.Layer = value;
        }
    }

    /// <summary>Takes the decorations off. The first call also decides whether the model is shown.</summary>
    public void Init(bool defaultEnabled)
    {
        ShowDecals(onHood: false, onRoof: false);
        SetTreeObject(false);
        if (!Initialized)
            (Initialized, IsShown) = (true, defaultEnabled);
    }

    public void SetTreeObject(bool enabled) => roofTreeObject?.Active = enabled;

    public void ChangeColor(Color color, bool defaultEnabled)
    {
        if (bodyRenderer is null || colorMaterialIndex < 0 || colorMaterialIndex >= bodyRenderer.SharedMaterials.Length)
            return;
        paint = color;
        ApplyPaint();
        Init(defaultEnabled);
    }

    /// <summary>The hood only ever shows the texture that it already has.</summary>
    public void ChangeFlag(Texture? flagTexture, bool enableOnHood, bool enableOnRoof)
    {
        ShowDecals(enableOnHood && flagTexture is not null, enableOnRoof && flagTexture is not null);
        if (enableOnRoof)
            Print(flagRoofRenderer, flagTexture);
    }

    public void SetSnow(Texture? texture)
    {
        ShowDecals(texture is not null, texture is not null);
        Print(flagHoodRenderer, texture);
        Print(flagRoofRenderer, texture);
    }

    private void ShowDecals(bool onHood, bool onRoof)
    {
        flagHoodRenderer?.Entity.Active = onHood;
        flagRoofRenderer?.Entity.Active = onRoof;
    }

    private static void Print(Renderer? decal, Texture? texture)
    {
        if (texture is null)
            return;
        var block = new PropertyBlock();
        block.SetTexture(PropertyBlock.TextureProperty, texture);
        decal?.SetPropertyBlock(block);
    }
}
