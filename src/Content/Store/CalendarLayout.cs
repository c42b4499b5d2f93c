/*
 * Builds the advent calendar as one tree of interface entities and returns its hidden-or-shown
 * root component. Build lays the gifts out in rows of three, and AddCell turns each gift into a
 * dated niche with a claimed state, an available state and a door from AddDoor. AddReveal adds the
 * full-screen view that presents a gift. Components receive references to widgets that already
 * exist, so buttons are made without a handler and wired once their component has been created.
 */
namespace Orvanta.Content;

/// <summary>The advent calendar: seven doors, from the season's first day on, of which the last is the widest.</summary>
public static class CalendarLayout
{
    private const float CellWidth = 280;
    private const float CellHeight = 356;
    private const float Gap = 26;

    // The doors' caps of snow stand above them, and need more room between the rows than beside them.
    private const float RowGap = 44;

    /// <summary>
    /// The position in this list is the day's offset from the start date, so reordering it changes
    /// which gift falls on which day. Seven gifts chunk into rows of 3, 3 and 1, and only a row
    /// holding a single gift is stretched.
    /// </summary>
    private static readonly TokenType[] Gifts =
    [
        TokenType.ChristmasSnowToken, TokenType.ChristmasHappiness10Token, TokenType.ChristmasDecorationsCarToken,
        TokenType.ChristmasSaveMe10Token, TokenType.ChristmasReniferToken, TokenType.ChristmasDecorationsMapToken,
        TokenType.ChristmasSantaSlegToken,
    ];

    private static Color Berry => Color.Hex(0xE5483F);

    private static Color Fir => Color.Hex(0x1E9E5A);

    private static Color Frost => Color.Hex(0xC4E2FA);

    private static Color Night => Color.Hex(0x2A4B8D);

    public static UIAdventCalendar Build(Entity parent)
    {
        var root = parent.AddScreen("AdventCalendar");
        var popup = root.AddPopup("Calendar_Title", 980, 1480, Berry);
        popup.Window.At(0, -30).Require<Image>().Color = Frost;
        popup.Window.AddIcon("Store/Holly", 190).At(Anchor.TopLeft, 84, 30).Turned(20);
        // Both hints are docked to the same spot at the same size, so they overlap if both are
        // visible. The calendar component gets a reference to each.
        var hint = popup.Body.AddText("Calendar_Hint", 40, 860, 110).Dock(Anchor.Bottom);
        var lateHint = popup.Body.AddText("Calendar_LateHint", 40, 860, 110).Dock(Anchor.Bottom);

        var rows = popup.Body.AddColumn(RowGap).Dock(Anchor.Top, 0, 14);
        foreach (var days in Gifts.Index().Chunk(3))
        {
            var row = rows.AddRow(Gap, CellHeight);
            foreach (var (offset, gift) in days)
                AddCell(row, gift, offset, days.Length == 1 ? 3 * CellWidth + 2 * Gap : CellWidth);
        }

        // Created without a handler because the calendar it hides does not exist until the next
        // statement.
        var close = popup.Window.AddCloseButton(null).Named("CloseCalendar");
        var calendar = root.Add(new UIAdventCalendar { CalendarView = AddReveal(root), TodayHint = hint.Entity, LateHint = lateHint.Entity });
        close.Calls(() => calendar.Hide());
        return calendar;
    }

    private static void AddCell(Entity row, TokenType gift, int offset, float width)
    {
        // Offset 0 is the start date itself. AddDays carries over a month's end, so the 31st is
        // followed by the 1st, and the day number still names each of the seven cells uniquely.
        var date = CalendarDate.Of(AdventCalendarScriptable.LoadSettings().m_StartDate.ToDateTime().AddDays(offset));
        var niche = row.AddBox(Night, width, CellHeight, 40).Named($"Day{date.Day}").Entity;
        niche.AddIcon("glow", 270, Palette.Sky.WithAlpha(0.8f)).At(0, 40);
        // The cap on the width matters for the last door alone: a normal cell gives 280 - 20 =
        // 260, the wide one 892 - 20 = 872, cut to 420.
        var picture = niche.AddImage(null, MathF.Min(width - 20, 420), 220).At(0, 42);

        var over = niche.AddRect("Over");
        over.AddDisc(Palette.Go, 84).Dock(Anchor.Bottom, 0, 32).Entity.AddIcon("tick", 54);
        over.AddHeading(Caption.Raw($"{date.Day}"), 44, 80).Dock(Anchor.TopLeft, 8, 12);

        // The two buttons share one place and size, and the door, as large as the whole cell, is
        // added after them. The item below holds all three, to switch between them.
        var available = niche.AddRect("Available");
        var video = available.AddButton("Calendar_Get", Palette.Header, null, "video", 248, 104).Named("Video")
            .Dock(Anchor.Bottom, 0, 20);
        var claim = available.AddButton("Calendar_Get", Palette.Go, null, width: 248, height: 104).Named("Claim")
            .Dock(Anchor.Bottom, 0, 20);
        // With three to a row, alternating by offset gives a chequered pattern: red, green, red,
        // then green, red, green, then red.
        var (door, label) = AddDoor(available, offset % 2 == 0 ? Berry : Fir, width);

        var cell = niche.Add(new UIAdventCalendarItem
        {
            tokenType = gift,
            m_AvailableDate = date,
            m_IconImage = picture,
            m_Closed = door.Entity,
            m_ClosedLabel = label,
            m_Disabled = over,
            m_Available = available,
            buttonVideo = video,
            buttonClaim = claim,
        });
        // Wired last, since the handlers are methods of the cell, which itself needs the door and
        // buttons to be built.
        door.Calls(cell.OnClickThisItem);
        claim.Calls(cell.OnClickClaimItem);
        video.Clicked += cell.OnClickVideoItem;
    }

    /// <summary>A wrapped parcel under a cap of snow.</summary>
    private static (Button Door, Label Date) AddDoor(Entity cell, Color color, float width)
    {
        var panel = cell.AddPanel(width, CellHeight, color, 40).Named("Door");
        var door = panel.Entity;
        door.AddBox(Palette.Coin, 44, CellHeight - 12, 2).At(0, Kit.FaceLift);
        door.AddBox(Palette.Coin, width, 44, 2).At(0, 20);
        door.AddDisc(Palette.Panel, 140).At(0, 20).Entity.AddIcon("Store/Snowflake", 104, color);
        // One snow cap for each normal cell width: 280 / 280 gives 1, and 892 / 280 = 3.19 rounds
        // to 3. The caps are spaced evenly about the middle, each 24 wider than its share so that
        // neighbours overlap.
        int caps = (int)MathF.Round(width / CellWidth);
        for (int i = 0; i < caps; i++)
            door.AddImage(Kit.Icon("Store/SnowCap"), width / caps + 24, 76)
                .At(Anchor.Top, (i - (caps - 1) / 2f) * width / caps, -20);
        var date = door.AddPill(Palette.Panel, 220, 72).Dock(Anchor.Bottom, 0, 36).Entity.AddText(Caption.Blank, 44, 190).Heavy();
        // Made clickable with no action; AddCell attaches the item's handler.
        return (panel.Clickable(null), date);
    }

    private static UIAdventCalendarView AddReveal(Entity calendar)
    {
        // Starts inactive, so the reveal stays hidden until it is activated.
        var root = calendar.AddRect("Reveal").Inactive();
        root.AddDim(Night.Darker(0.45f));
        var glow = root.AddIcon("glow", 1300, Palette.Coin).At(0, 120);
        var stars = root.AddIcon("rays", 1300, Color.White.WithAlpha(0.6f)).At(0, 120);
        // Eight icons stand 45 degrees apart on a circle of radius 450, stars at even steps and
        // snowflakes at odd ones. Step 1 lies at about (318, 318). As children of the rays they
        // move with them.
        for (int i = 0; i < 8; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * MathF.PI / 4);
            stars.Entity.AddIcon(i % 2 == 0 ? "star" : "Store/Snowflake", 84).At(450 * cosine, 450 * sine);
        }

        var picture = root.AddImage(null, 0, 0).Named("Gift").At(0, 120);
        return root.Add(new UIAdventCalendarView
        {
            m_GlowImage = glow,
            m_StarsImage = stars,
            m_IconImage = picture,
            nameLabel = picture.Entity.AddHeading(Caption.Blank, 92).At(0, 600),
            m_GetButton = root.AddButton("Offer_Take", Palette.Go, null).At(0, -560),
            iconScale = 1,
            glowAnimationCurve = Ease.OutBack,
        });
    }
}
