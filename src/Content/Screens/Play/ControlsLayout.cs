namespace Orvanta.Content;

/// <param name="Center">From the middle of the screen's bottom edge.</param>
internal readonly record struct SignalPlace(Vector2 Center, bool IsUpright)
{
    public Sprite Housing => Kit.Icon(IsUpright ? "Screens/SignalUpright" : "Screens/SignalWide");
}

/// <summary>The signal button in each control layout: upright on the right or the left, or lying in the middle.</summary>
internal static class ControlsLayout
{
    /// <summary>From the middle of the housing's face to each lamp.</summary>
    private const float LampReach = 92;

    /// <summary>By control type. Each clears the banner.</summary>
    public static readonly SignalPlace[] Types =
        [new(new(384, 408), IsUpright: true), new(new(-384, 408), IsUpright: true), new(new(0, 308), IsUpright: false)];

    public static UIControls Build(Entity parent)
    {
        var screen = parent.AddScreen("Controls");
        return screen.Add(new UIControls { types = [.. Types.Select(place => AddSignal(screen, place))] });
    }

    private static Entity AddSignal(Entity parent, SignalPlace place)
    {
        var sprite = place.Housing;
        var signal = parent.AddRect("SignalButton", sprite.Size.X, sprite.Size.Y)
            .At(Anchor.Bottom, place.Center.X, place.Center.Y).Inactive();
        var halo = signal.AddRect("Halo").Stretch(-80).Add(new Image { Sprite = Kit.Icon("glow"), Color = Color.Red });
        halo.Entity.Add(new CanvasGroup { Alpha = 0.45f });
        signal.Add(new UIButtonColor { Image = halo });
        signal.AddRect("Housing").Add(new Image { Sprite = sprite, CatchesTaps = true });

        var toRed = place.IsUpright ? new Vector2(0, LampReach) : new Vector2(-LampReach, 0);
        signal.Add(new UISignalSwap { WhenRed = AddLamp(signal, "Red", toRed), WhenGreen = AddLamp(signal, "Green", -toRed) });

        // It switches as the finger goes down. The plain button adds only its swell, its dip and the key.
        signal.Add(new Button { Shortcut = Key.Space });
        signal.Add(new UIButton { OnClick = () => UIManager.Instance.OnClickButtonSwitchLights() });
        return signal;
    }

    private static Entity AddLamp(Entity signal, string color, Vector2 offset)
    {
        var lamp = signal.AddIcon($"Screens/Lamp{color}", 240).Named($"{color}Lamp").At(offset.X, offset.Y + 8).Entity;
        return lamp.Add(new Motion(transform => transform.PunchScale(0.16f, 0.22f))).Entity;
    }
}
