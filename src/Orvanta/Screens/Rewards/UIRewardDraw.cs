namespace Orvanta;

/// <summary>A draw that runs through the multipliers while it is enabled, until the player stops it.</summary>
public abstract class UIRewardDraw : Component
{
    protected int index;
    protected int[] multiplier = [];

    public bool wasClicked { get; set; }

    public int Multiplier => multiplier[index];

    /// <summary>Stops the draw without taking its reward. The level-complete screen stops it by itself.</summary>
    public void OnClick() => wasClicked = true;

    /// <summary>Clears the draw away once its reward has been paid.</summary>
    public virtual void DisableElements() { }

    protected override void OnEnable() => wasClicked = false;

    protected override void OnDisable() => Transform.KillTweens();
}
