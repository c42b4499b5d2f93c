/*
 * Offers a bonus level through a button that a level's start slides in and out, and stores per
 * gift that it has been won, which ends the offers.
 */
namespace Orvanta;

/// <summary>The way into a bonus level. It slides in for a while during ordinary levels, until its gift has been won.</summary>
public sealed class UIButtonBonusLevel : Component
{
    private const float OffScreenX = 200;

    /// <summary>The bonus level's gift.</summary>
    public required TokenType tokenType { get; init; }

    public required int levelIndex { get; init; }

    public required Button button { get; init; }

    public static void MarkComplete(IEnumerable<TokenType> gifts)
    {
        foreach (var gift in gifts)
            Prefs.SetInt(CompleteKey(gift), 1);
    }

    public void OfferDuring(Level level)
    {
        // A slide out still waiting from the level before would otherwise carry the button off
        // during this one.
        StopSliding();
        Entity.Active = level.m_LevelType != Level.LevelType.TUTORIAL && !level.HasSubLevels
            && Prefs.GetInt(CompleteKey(tokenType)) <= 0;
        if (!Entity.Active)
            return;

        var rect = Entity.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = OffScreenX };
        // In from 2 to 2.5 seconds, at rest for 15, gone by about 18.
        rect.TweenAnchoredX(0, 0.5f).Eased(Ease.OutBack).Delayed(2)
            .OnComplete(() => rect.TweenAnchoredX(OffScreenX, 0.5f).Eased(Ease.InBack).Delayed(15));
    }

    public void StopSliding() => Transform.KillTweens();

    protected override void OnStart() => button.Clicked += () => UIManager.Instance.GameplayScreen.OnClickBonusLevel(levelIndex);

    /// <summary>
    /// The gift's name is part of the stored key, so renaming it would forget the win.
    /// </summary>
    private static string CompleteKey(TokenType gift) => $"BONUS_LEVEL_{gift}_COMPLETE";
}
