namespace Orvanta;

/// <summary>A road vehicle, which signals its turns and follows the speed ranges of its course.</summary>
public class TrafficCar : SplineObject
{
    /// <summary>In radians a second: on and off for 0.39 s each.</summary>
    private const float BlinkRate = 8;

    public bool CreateRandomColor;
    public MeshRenderer? meshRenderer;
    public int colorMaterialIndex;

    private float blinkerTime;

    protected override void OnStart()
    {
        if (CreateRandomColor && colorMaterialIndex < meshRenderer?.SharedMaterials.Length)
            meshRenderer.MaterialInstance(colorMaterialIndex).Color = new Color(Rng.Value, Rng.Value, Rng.Value);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Model is not { IsShown: true } model || currentSpline is null)
            return;
        Signal(model, currentSpline.BlinkerSideAt(CurrentTime));
        AdditionalSpeed = currentSpline.AddedSpeedAt(CurrentTime);
    }

    private void Signal(TrafficModel model, int side)
    {
        if (side == 0)
        {
            blinkerTime = 0;
            Light(model.BlinkersLeft, false);
            Light(model.BlinkersRight, false);
            return;
        }

        blinkerTime += WorldDelta * Math.Abs(side);
        Light(side > 0 ? model.BlinkersRight : model.BlinkersLeft, MathF.Sin(BlinkRate * blinkerTime) >= 0);
    }

    private static void Light(LensFlare[] blinkers, bool on)
    {
        foreach (var blinker in blinkers)
            blinker.Brightness = on ? 1 : 0;
    }
}

/// <summary>Buses and lorries. The class tells tokens which vehicles they may restyle.</summary>
public sealed class TrafficCarLong : TrafficCar;

/// <summary>Emergency vehicles.</summary>
public sealed class TrafficPrivileged : TrafficCar;
