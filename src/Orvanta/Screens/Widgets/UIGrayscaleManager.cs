namespace Orvanta;

/// <summary>Greys some graphics: on request, or while a <see cref="ToggleSwap"/> on the same entity is off.</summary>
public sealed class UIGrayscaleManager : Component
{
    public Graphic[] graphics = [];

    /// <summary>Grey while the switch is on.</summary>
    public bool invert;

    private Material? instancedMaterial;
    private ToggleSwap? toggleSwap;

    /// <summary>Gives the graphics a grey material of their own, not yet grey.</summary>
    public void PrepareMaterials()
    {
        instancedMaterial = GameManager.Instance.GlobalSettings.GrayscaleMaterial.Copy();
        instancedMaterial.Name = $"Mat_{Entity.Name}";
        foreach (var graphic in graphics)
            graphic.Material = instancedMaterial;
    }

    public void SetGrayscale(bool isGrey)
    {
        if (instancedMaterial is null)
            PrepareMaterials();
        instancedMaterial!.SetFloat(Graphic.GrayscaleProperty, isGrey ? 1 : 0);
    }

    protected override void OnStart()
    {
        // Preparing again would undo a greying that was asked for between the wake and the start.
        if (instancedMaterial is null)
            PrepareMaterials();
        toggleSwap = Entity.Get<ToggleSwap>();
        if (toggleSwap is null)
            return;
        toggleSwap.OnSwitch += OnToggleSwitch;
        OnToggleSwitch(toggleSwap.IsOn);
    }

    protected override void OnDestroy() => toggleSwap?.OnSwitch -= OnToggleSwitch;

    private void OnToggleSwitch(bool isOn) => SetGrayscale(isOn == invert);
}
