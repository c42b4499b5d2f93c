/*
 * Builds one building's icon and gives its parts to a UIIdleObject, which decides what to show.
 * Pieces for the different states, such as build, upgrade, claim and locked, are all created here,
 * some in overlapping places. Buttons are made without handlers, since the component they call can
 * only be created once its parts exist; the handlers are attached at the end.
 */
using ORV.Idle;

namespace Orvanta.Content;

/// <summary>A building's icon over the town: a round portrait to fly in by, its name, and what can be done with it now.</summary>
internal static class IdleIconLayout
{
    private const float Portrait = 100;

    public static UIIdleObject Build(Entity layer, IdleObjectType type)
    {
        var root = layer.AddRect(type.ToString(), 200, 210);
        var touch = root.AddRect("Touch").Add(new Image { Color = Color.Clear }).RectTransform;

        // Nested discs of 116 and 106 behind a picture of 100 leave a white rim of 5 and a
        // coloured ring of 3.
        var disc = root.AddDisc(Color.White, Portrait + 16).Named("Focus").At(0, 40);
        var ring = disc.Entity.AddDisc(Palette.Header, Portrait + 6);
        // Has no image yet; the component receives it as m_IconImage.
        var picture = disc.Entity.AddImage(null, Portrait, Portrait).Named("Picture");
        // Greys the picture and its ring only, leaving the white rim and the small buttons in
        // colour.
        var grey = disc.Entity.Add(new UIGrayscaleManager { graphics = [picture, ring] });
        var focusOn = disc.Entity.AddDisc(Palette.Go, 50).Named("Open").At(Anchor.BottomRight, -10, 10);
        focusOn.Entity.AddIcon("zoom", 34);
        var focus = disc.Entity.Add(new ToggleSwap { imageOn = focusOn, m_IsOn = true });

        var name = root.AddHeading(Caption.Blank, 30, 190).Named("Name").At(Anchor.Bottom, 0, 62);
        var build = root.AddButton("IDLE_BUILD", Palette.Go, null, width: 196, height: 68).Named("Build").At(Anchor.Bottom, 0, 6);
        var upgrade = disc.Entity.AddIconButton("arrow-up", Palette.Go, null, 64).Named("Upgrade").At(Anchor.TopRight, 6, 6);
        var afford = upgrade.Entity.AddDisc(Palette.Coin, 26).Named("Affordable").At(Anchor.TopLeft, 4, -4).Inactive();
        var upgradeOff = disc.Entity.AddIcon("star", 60).Named("TopLevel").At(Anchor.TopRight, 4, 4);
        // The arrow and the star share the disc's top right corner, and the swap picks one: the
        // arrow while on, the star at the top level.
        var upgradeSwap = root.Add(new ToggleSwap { imageOn = upgrade.Entity.Require<Image>(), imageOff = upgradeOff, m_IsOn = true });

        var claim = root.AddPill(Palette.Coin, 150, 58).Named("Claim").At(Anchor.Top, 0, 62);
        var claimAmount = claim.Entity.AddAmount(34, 120, outlined: true);
        var claimButton = claim.Clickable(null);
        var full = claim.Entity.AddPill(Palette.Stop, 90, 36).Named("Full").At(Anchor.Top, 0, 26).Entity;
        full.AddHeading("IDLE_FULL", 24, 84);

        var locked = root.AddPill(Palette.Ink.WithAlpha(0.85f), 200, 56).Named("Locked").At(Anchor.Bottom, 0, 12).Entity;
        locked.AddIcon("lock", 40).Dock(Anchor.Left, 12);
        var lockText = locked.AddText(Caption.Blank, 26, 140).Tinted(Color.White).Heavy().At(20, 0);

        var icon = root.Add(new UIIdleObject
        {
            toggleSwapFocus = focus,
            toggleSwapUpgrade = upgradeSwap,
            gsIconLocked = grey,
            levelUnlockContainer = locked,
            levelUnlockLabel = lockText,
            canAffordUpgradeObject = afford.Entity,
            buttonBuildObject = build.Entity,
            buttonClaimRewardObject = claim.Entity,
            infoClaimMaxObject = full,
            buttonRect = touch,
            objectNameLabel = name,
            rewardCoinsLabel = claimAmount,
            m_IconImage = picture,
            m_ClaimButton = claimButton,
        });
        // Must follow the creation of the icon, whose methods these are. Build and upgrade share
        // one handler, as building is simply the first upgrade.
        disc.Clickable(icon.OnClickMore);
        build.Clicked += icon.OnClickUpgrade;
        upgrade.Clicked += icon.OnClickUpgrade;
        claimButton.Calls(icon.OnClickPickupReward);
        return icon;
    }
}
