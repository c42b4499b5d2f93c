/*
 * Builds one tutorial overlay for each entry in ControlsLayout.Types, each with three prompts for
 * its UITutorial to step through. A prompt is made of a card, with advice that follows the
 * signal's colour, and a pointer aimed at that control type's own button. Pulse sets the pointer's
 * ring and hand in motion.
 */
namespace Orvanta.Content;

/// <summary>The tutorial's prompts: a card under the header, and a hand at the signal button. None of it catches taps.</summary>
internal static class TutorialLayout
{
    /// <summary>
    /// An entry's index becomes both its ControlType and its place in the array, so the order of
    /// Types must agree with whatever numbers the controls.
    /// </summary>
    public static UITutorial[] Build(Entity parent) =>
        [.. ControlsLayout.Types.Select((button, i) => BuildOverlay(parent, i, button))];

    private static UITutorial BuildOverlay(Entity parent, int controlType, SignalPlace button)
    {
        var screen = parent.AddScreen($"Tutorial{controlType}");
        return screen.Add(new UITutorial
        {
            ControlType = controlType,
            step1Time = 7,
            step2Time = 2.5f,
            step1Screen = AddPrompt(screen, "Tutorial_Step1", button),
            step2Screen = AddPrompt(screen, "Tutorial_Step2", button),
            step3Screen = AddPrompt(screen, "Tutorial_Step3", button),
        });
    }

    /// <summary>
    /// The key serves as the name of the prompt's screen and as the text on its card.
    /// </summary>
    private static UIElement AddPrompt(Entity overlay, string titleKey, SignalPlace button)
    {
        var prompt = overlay.AddScreen(titleKey);
        var panel = prompt.AddPanel(870, 250).Dock(Anchor.TopRight, 36, 300);
        // The card starts 300 under the top at the right, where the HUD's right column starts too,
        // so catching taps would block the buttons there.
        panel.CatchesTaps = false;
        var card = panel.Entity;
        card.Add(new SpringWithFade());
        card.AddText(titleKey, 56, 640).Heavy().Tinted(Palette.Header).Aligned(Anchor.Left).At(85, 66);

        // The player may switch before a prompt opens, so the advice goes by the signal's colour.
        card.Add(new UISignalSwap
        {
            WhenRed = AddAdvice(card, "Tutorial_Go", "Green"),
            WhenGreen = AddAdvice(card, "Tutorial_Stop", "Red"),
        });
        AddPointer(prompt, button);
        return prompt.Add(new UIElement());
    }

    /// <summary>
    /// The lamp shows the colour to switch to, not the present one: while the signal is red, the
    /// card reads Tutorial_Go beside a green lamp.
    /// </summary>
    private static Entity AddAdvice(Entity card, string key, string lamp)
    {
        var advice = card.AddRect("Advice");
        advice.AddDisc(Palette.Ink, 152).At(-334, Kit.FaceLift).Entity.AddIcon($"Screens/Lamp{lamp}", 190);
        advice.AddText(key, 44, 640, 116).Aligned(Anchor.TopLeft).At(85, -34);
        return advice;
    }

    /// <summary>The hand comes from the side that has room, so that it hides neither lamp.</summary>
    private static void AddPointer(Entity prompt, SignalPlace button)
    {
        // A button right of the middle gets -1, so the hand comes from the left; at zero or less
        // it comes from the right.
        float side = button.Center.X > 0 ? -1 : 1;
        // Stops 36 inside the housing's edge. With a housing 200 wide and its centre at 300, the
        // reach is 64 and the pointer stands at 300 - 64 = 236.
        float reach = button.Housing.Size.X / 2 - 36;
        var pointer = prompt.AddRect("Pointer", 0, 0).At(Anchor.Bottom, button.Center.X + side * reach, button.Center.Y);
        pointer.Transform.LocalAngles = new Vector3(0, 0, side * 50);
        // A side of -1 mirrors the picture, to go with the reversed turn above, so one drawing of
        // the hand serves both sides.
        pointer.Transform.LocalScale = new Vector3(side, 1, 1);
        Pulse(pointer.AddIcon("Screens/Ring", 200), new ObjectPulse
        {
            scale = new(0.2f, 1.3f),
            fading = new(0.9f, 0),
            ease = Ease.OutQuad,
        });
        var hand = pointer.AddIcon("hand", 200);
        // Puts the pivot near the top of the picture, so that this point stays on the pointer's
        // spot while the hand grows and shrinks.
        hand.RectTransform.Pivot = new Vector2(0.42f, 0.96f);
        Pulse(hand, new ObjectPulse
        {
            scale = new(0.84f, 1.05f),
            fading = Vector2.One,
            duration = 0.5f,
            ease = Ease.OutSine,
            loopType = LoopType.Yoyo,
        });
    }

    /// <summary>
    /// Overwrites both flags on the pulse it is given, and adds the CanvasGroup first so that it is
    /// there when the pulse joins the entity.
    /// </summary>
    private static void Pulse(Image image, ObjectPulse pulse)
    {
        (pulse.playAtStart, pulse.hideAfterInitialized) = (true, false);
        image.Entity.Add(new CanvasGroup());
        image.Entity.Add(pulse);
    }
}
