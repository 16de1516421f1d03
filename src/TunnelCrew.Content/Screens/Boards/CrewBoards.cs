/*
 * Builds one row for each crew member on the boards of the crew den and the graveyard. Both
 * stations go through Roll, which sizes the frame to the crew and calls the station's own row
 * filler for each member. A filler puts the name on the left, stacks the possible states in one
 * slot on the right, and hands them to a unit component on the row. The states start hidden, so a
 * row shows no action or remark until something activates one.
 */
namespace TunnelCrew.Content;

/// <summary>The boards of the crew den and the graveyard: a row for each member, with what can be done for them at its end.</summary>
public static class CrewBoards
{
    /// <summary>
    /// Row and slot sizes depend on each other: a row of 616 less the slot's 290 and its margin of
    /// 4 leaves 322, and the names end at 104 + 216 = 320. A slot more than 2 wider would run into
    /// them.
    /// </summary>
    const float RowHeight = 80;
    const float RowGap = 3;
    const float SlotWidth = 290;

    public static void CrewDen(Entity room)
    {
        var board = Boards.Hang(room);
        board.Entity.Add(new SegmentCrewManagerCanvas
        {
            NoninteractivePanel = StationSign.Hang<CrewManagerSubPanelPassive>(board, Crew.Knuckles.CrewSprite, "Step up for crew"),
            InteractivePanel = Roll(board, "YOUR CREW", Palette.Blue, HiringRow).Add<CrewManagerSubPanelActive>(),
        });
    }

    public static void Graveyard(Entity room)
    {
        var board = Boards.Hang(room);
        board.Entity.Add(new SegmentGraveyardCanvas
        {
            NoninteractivePanel = StationSign.Hang<GraveyardSubPanelPassive>(board, Icons.Headstone, "Step up to revive"),
            InteractivePanel = Roll(board, "GRAVEYARD", Palette.Purple, RevivingRow).Add<GraveyardSubPanelActive>(),
        });
    }

    /// <summary>
    /// The caller adds its sub-panel to the returned entity, so the rows and their unit components
    /// already exist by then.
    /// </summary>
    static Entity Roll(UiCanvas board, string title, Color ribbon, Action<UiImage, CrewCharacterData> fillRow)
    {
        var face = board.Face("Roll");
        // Five members give 5 * 83 = 415 and a frame of 497, with 40 below the rows and 42 above
        // them. One more member makes the board 83 taller.
        var height = Crew.All.Count * (RowHeight + RowGap);
        var frame = face.Frame(height + 82);
        // Five rows leave room under the HUD for only a slim title.
        var heading = frame.Title(title, 360, ribbon, height: 68);
        heading.Caption.Inset(24, 2, 24, 0);
        heading.Entity.Add<KeepClear>();
        var rows = frame.Column(616, height, RowGap).Pin(Anchor.Bottom, y: 40);
        // Rows stand in the order of Crew.All. The unit on a row is not handed the member; the row
        // carries it in its name and its label.
        foreach (var member in Crew.All)
            fillRow(rows.Card(616, RowHeight).Named(member.ObjectName), member);
        return face.Entity;
    }

    /// <summary>
    /// Lays out six alternatives in the same slot: two purchases, two remarks and two gates. They
    /// overlap, so no more than one should be active at a time.
    /// </summary>
    static void HiringRow(UiImage row, CrewCharacterData member)
    {
        row.Note(member.ObjectName, 28, align: Anchor.Left).Sized(216, 40).Pin(Anchor.TopLeft, 104);
        // One star for each entry in the member's level stats, so the row follows the data if
        // levels are added.
        row.Stars(member.AiLevelStats.Count, 32, out var pips).HeldBy(Anchor.Left).Pin(Anchor.BottomLeft, 102, 10);
        var hire = row.Purchase("HIRE", Palette.UiGood, out var hireCost);
        var upgrade = row.Purchase("TRAIN", Palette.UiInfo, out var upgradeCost);
        row.Entity.Add(new UICrewUnit
        {
            CrewIcon = row.Portrait(),
            LevelIndicators = pips,
            StateHire = hire.Entity,
            HireButton = hire,
            HireCostText = hireCost,
            StateUpgrade = upgrade.Entity,
            UpgradeButton = upgrade,
            UpgradeCostText = upgradeCost,
            StateResque = row.Remark(Glyphs.Exclamation, "Free them\nin the yard", Palette.DarkOrange),
            StateMax = row.Remark(Glyphs.Star, "Top form", Palette.DarkGreen),
            StateLessRequireForHire = row.Gate("Hire after", out var hireGate),
            StateRequirementTextForHire = hireGate,
            StateLessRequireForUpgrade = row.Gate("Train after", out var upgradeGate),
            StateRequirementTextForUpgrade = upgradeGate,
        });
    }

    /// <summary>
    /// Has no stars, so the name gets a taller box at mid-height. Its three states share the slot
    /// in the same way as the hiring row's.
    /// </summary>
    static void RevivingRow(UiImage row, CrewCharacterData member)
    {
        row.Note(member.ObjectName, 28, align: Anchor.Left).Sized(216, 60).Pin(Anchor.Left, 104, 3);
        var revive = row.Purchase("REVIVE", Palette.UiGood, out var cost);
        row.Entity.Add(new UICrewReviveUnit
        {
            CrewIcon = row.Portrait(),
            StateRevive = revive.Entity,
            ReviveButton = revive,
            ReviveCostText = cost,
            StateAlive = row.Remark(Glyphs.Heart, "Still kicking", Palette.DarkGreen),
            StateNotOwned = row.Remark(Glyphs.Lock, "Not hired", Palette.Slate),
        });
    }

    extension(UiImage row)
    {
        // The sprite stays null here and the unit receives the image. At 80 tall and raised by 6,
        // it stands 6 above the row's top edge.
        UiImage Portrait() => row.Icon(null, 80).Pin(Anchor.BottomLeft, 10, 6);

        UiButton Purchase(string verb, Color color, out UiLabel price)
        {
            // Four less than the row's height leaves 2 free above and below. The verb and price go
            // on the button's top, not on the button itself.
            var button = row.BlankButton(color, SlotWidth, RowHeight - 4, out var top, radius: 24);
            button.Pin(Anchor.Right, 4).Named(verb).Hidden();
            var line = top.Row(SlotWidth - 24, 48, spacing: 18);
            line.Word(verb, 28);
            // On ink, so that a price reads in red as well as in white.
            price = line.Pill(Icons.Coin, "0", 140, 48, Palette.Ink).Caption;
            price.FontSize = 33;
            return button;
        }

        Entity Remark(Sprite glyph, string words, Color color)
        {
            var slot = row.Slot(glyph);
            slot.Note(words, 27, color, Anchor.Left).Inset(60, 0, 0, 0);
            return slot.Entity;
        }

        // The second line starts empty and is handed out for the unit to fill. Hiring and training
        // each need a gate of their own, because each has its own label.
        Entity Gate(string lead, out UiLabel heist)
        {
            var slot = row.Slot(Glyphs.Lock);
            slot.Note(lead, 26, Palette.Slate, Anchor.Left).Sized(SlotWidth - 60, 38).Pin(Anchor.TopRight);
            heist = slot.Note("", 26, Palette.DarkRed, Anchor.Left).Sized(SlotWidth - 60, 38).Pin(Anchor.BottomRight, y: 4);
            return slot.Entity;
        }

        UiRect Slot(Sprite glyph)
        {
            // The glyph ends at 2 + 50 = 52, and the texts of Remark and Gate start at 60.
            var slot = row.Box(SlotWidth, RowHeight - 6).Pin(Anchor.TopRight, 4).Hidden();
            slot.Icon(glyph, 50).Pin(Anchor.Left, 2);
            return slot;
        }
    }
}
