/*
 * Displays a level's number, profit and modifiers, written by the upgrade dialog in a fixed order.
 * SetLevel clears the rows and returns the index to 0; SetIcon, SetIconName and SetIconValue then
 * write to the row at the index, and SetNextModificator moves it on. The cost row stands outside
 * that index.
 */
namespace ORV.Idle;

/// <summary>A card of the upgrade dialog: one level of a building, with what it earns and what it brings.</summary>
public sealed class UIIdleMenuUpgradeLevel : Component
{
    public required LocalizationDynamicLabel levelLabel { get; init; }

    public required Label profitsLabel { get; init; }

    public required ToggleSwap backgroundSwap { get; init; }

    public required ToggleSwap headerSwap { get; init; }

    public required UIIdleMenuUpgradeEffect[] upgradeModificators { get; init; }

    /// <summary>The row for a price that the building charges.</summary>
    public required UIIdleMenuUpgradeEffect upgradeEffectCost { get; init; }

    public required List<Graphic> graphics { get; init; }

    private int currentModificatorIndex;
    private bool mIsDone;
    /// <summary>
    /// This card's own copy, so that greying it leaves other users of the shared material alone.
    /// </summary>
    private Material? instancedMaterial;

    public bool IsDone
    {
        get => mIsDone;
        set => backgroundSwap.IsOn = headerSwap.IsOn = mIsDone = value;
    }

    /// <summary>
    /// Null once the index passes the last row, so with three rows a fourth modifier is dropped
    /// silently.
    /// </summary>
    private UIIdleMenuUpgradeEffect? FreeRow => upgradeModificators.ElementAtOrDefault(currentModificatorIndex);

    public void SetLevel(int levelNumber, bool animate, float delay)
    {
        ResetModificatos();
        if (!animate)
        {
            levelLabel.ValueUpdate(levelNumber.ToString());
            return;
        }
        Transform.KillTweens();
        // The number changes while the card is shrunk to nothing, then the card grows back. The
        // rows were already cleared above, so the caller can fill them at once.
        Transform.TweenScale(0, 0.1f).Delayed(delay).OnComplete(() =>
        {
            levelLabel.ValueUpdate(levelNumber.ToString());
            Transform.TweenScale(1, 0.35f);
        });
    }

    public void SetProfits(int profits) => profitsLabel.Text = profits.ToString();

    public void SwapCurrent(bool current) => backgroundSwap.IsOn = headerSwap.IsOn = current;

    public void SetGrayscale(bool isGrey)
    {
        if (instancedMaterial is null)
            PrepareMaterials();
        instancedMaterial!.SetFloat(Graphic.GrayscaleProperty, isGrey ? 1 : 0);
    }

    /// <summary>
    /// Each call starts from the shared material again, so a grey set earlier is lost and must be
    /// set after it.
    /// </summary>
    public void PrepareMaterials()
    {
        instancedMaterial = GameManager.Instance.GlobalSettings.GrayscaleMaterial.Copy();
        instancedMaterial.Name = $"Mat_{Entity.Name}";
        foreach (var graphic in graphics)
            graphic.Material = instancedMaterial;
    }

    public void DeInit()
    {
        // Stops a pending SetLevel animation, which would otherwise scale the card up again.
        Transform.KillTweens();
        Transform.TweenScale(0, 0.1f);
        ResetModificatos();
    }

    public void ResetModificatos()
    {
        currentModificatorIndex = 0;
        foreach (var row in upgradeModificators)
            row.Hide();
        upgradeEffectCost.Hide();
    }

    public void SetIcon(Sprite? icon)
    {
        FreeRow?.Show();
        FreeRow?.Icon = icon;
    }

    public void SetIconName(string text) => FreeRow?.Name = text;

    public void SetIconValue(string text) => FreeRow?.Effect = text;

    public void SetNextModificator() => currentModificatorIndex++;

    public void SetCostEffectIcon(Sprite? icon)
    {
        upgradeEffectCost.Show();
        upgradeEffectCost.Icon = icon;
    }

    public void SetCostEffectName(string text) => upgradeEffectCost.Name = text;

    public void SetCostEffectIconText(string text) => upgradeEffectCost.Effect = text;

    public void Init() => PrepareMaterials();

    protected override void OnStart()
    {
        // The card stays invisible until an animated SetLevel grows it; the unanimated path leaves
        // the scale alone.
        Transform.LocalScale = Vector3.Zero;
        IsDone = false;
    }

    protected override void OnDisable() => Transform.KillTweens();
}
