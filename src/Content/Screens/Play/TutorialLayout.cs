namespace Orvanta.Content;

/// <summary>The tutorial's prompts: a card under the header, and a hand at the signal button. None of it catches taps.</summary>
internal static class TutorialLayout
{
    public static UITutorial[] Build(Entity parent) => [.. ControlsLayout.Types.Select((type, i) => BuildOverlay(parent, i, type.Place))];

    private static UITutorial BuildOverlay(Entity parent, int controlType, Vector2 button)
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

    private static UIElement AddPrompt(Entity overlay, string titleKey, Vector2 button)
    {
        var prompt = overlay.AddScreen(titleKey);
        var panel = prompt.AddPanel(940, 250).At(Anchor.Top, 0, -420);
        panel.CatchesTaps = false;
        var card = panel.Entity;
        card.Add(new SpringWithFade());
        card.AddText(titleKey, 56, 700).Heavy().Tinted(Palette.Header).Aligned(Anchor.Left).At(90, 68);

        // The player may switch before a prompt opens, so the advice goes by the signal's colour.
        card.Add(new UISignalSwap { WhenRed = AddAdvice(card, "Tutorial_Go", "Green"), WhenGreen = AddAdvice(card, "Tutorial_Stop", "Red") });
        AddPointer(prompt.AddRect("Pointer", 0, 0).At(Anchor.Bottom, button.X, button.Y));
        return prompt.Add(new UIElement());
    }

    private static Entity AddAdvice(Entity card, string key, string lamp)
    {
        var advice = card.AddRect("Advice");
        advice.AddDisc(Palette.Ink, 152).At(-364, Kit.FaceLift).Entity.AddIcon($"Screens/Lamp{lamp}", 190);
        advice.AddText(key, 46, 700, 120).Aligned(Anchor.TopLeft).At(90, -32);
        return advice;
    }

    private static void AddPointer(Entity pointer)
    {
        Pulse(pointer.AddIcon("Screens/Ring", 200), new ObjectPulse { scale = new(0.3f, 1.9f), fading = new(0.9f, 0), ease = Ease.OutQuad });
        var hand = pointer.AddIcon("hand", 200);
        hand.RectTransform.Pivot = new Vector2(0.42f, 0.96f);
        Pulse(hand, new ObjectPulse { scale = new(0.84f, 1.05f), fading = Vector2.One, duration = 0.5f, ease = Ease.OutSine, loopType = LoopType.Yoyo });
    }

    private static void Pulse(Image image, ObjectPulse pulse)
    {
        (pulse.playAtStart, pulse.hideAfterInitialized) = (true, false);
        image.Entity.Add(new CanvasGroup());
        image.Entity.Add(pulse);
    }
}
