namespace Orvanta;

// The save itself: the wrecks turn into ghosts, three lights count down, and the traffic goes on.
public sealed partial class UICollisionPopup
{
    private const string CountdownCue = "SaveMePulse";

    private static readonly Vector2 LightRise = new(0, 0.6f * Screen.Height);

    public required RectTransform rectCountdown { get; init; }

    /// <summary>Red, yellow and green, stacked with the first on top.</summary>
    public required CanvasGroup[] CountdownLights { get; init; }

    private IEnumerator CompleteSequenceAfterSuccess()
    {
        var (white, red) = (whiteCar!, redCar!);
        TurnIntoGhost(white);
        TurnIntoGhost(red);
        yield return CollisionCountdown();

        CompleteFinish(white, red);
        Reset();
    }

    private static void TurnIntoGhost(SplineObject car)
    {
        if (!car.collisionOptions.HasFlag(CollisionOptions.HIDE_AFTER_COLLISION) || car.Model is not { } model)
            return;
        model.Layer = TrafficLayers.Ghost;
        model.SwitchMaterialsToInvisible();
        model.Blink(null, autohide: true);
    }

    private IEnumerator CollisionCountdown()
    {
        PlaceAtCrash(rectCountdown, scale: 1);
        foreach (var light in CountdownLights)
            (light.Entity.Rect.AnchoredPosition, light.Alpha) = (Vector2.Zero, 1);
        rectCountdown.TweenScale(1, 0.5f).Eased(Ease.OutCubic).Delayed(0.2f).InRealTime();
        yield return Wait.RealSeconds(0.7f);

        foreach (var light in CountdownLights)
        {
            if (light == CountdownLights[^1])
                GiveSignalBack();
            GameManager.Audio.Play(CountdownCue);
            light.TweenAlpha(0, 1).Eased(Ease.InQuart).InRealTime();
            light.Entity.Rect.TweenAnchoredPosition(LightRise, 1).Eased(Ease.InQuart).InRealTime();
            yield return Wait.RealSeconds(1);
            GameManager.Audio.Stop(CountdownCue);
        }
    }

    /// <summary>
    /// With the last light the player gets the signal button back, so that the signal that led to the crash can be changed
    /// before anything moves again. It alone: the HUD's other buttons stay out of reach until the save is over.
    /// </summary>
    private void GiveSignalBack()
    {
        UIManager.Instance.GameplayScreen.HoldBackAllButSignal(true);
        CanvasGroup.BlocksTaps = false;
        Controls.Show();
    }

    private void StopCountdown()
    {
        rectCountdown.SnapScale(0);
        foreach (var light in CountdownLights)
        {
            light.KillTweens();
            light.Transform.KillTweens();
        }
        GameManager.Audio.Stop(CountdownCue);
        UIManager.Instance.GameplayScreen.HoldBackAllButSignal(false);
    }

    private static void CompleteFinish(SplineObject white, SplineObject red)
    {
        FinishHappily(white);
        if (!red.loopDriving)
            FinishHappily(red);
        Controls.Show();
    }

    private static void FinishHappily(SplineObject car)
    {
        car.DriverStatus?.Set(DriverIconScriptable.Status.GOOD);
        car.FinishCourse();
    }
}
