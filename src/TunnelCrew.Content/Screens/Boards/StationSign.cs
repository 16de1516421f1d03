/*
 * Runs the passive face of a station's board: a teaser near the floor and a tag with words above
 * the board. Hang builds both, puts the sign and the requested sub-panel on one face, and returns
 * the sub-panel for the station's canvas. From then on OnFrame reads the station's status and the
 * player's position, switches the teaser, fades the tag and picks its words through WordsFor.
 */
namespace TunnelCrew.Content;

/// <summary>What a station shows while its controls are away: a padlock while it is buried, later a tag for whoever is near.</summary>
public sealed class StationSign : Component
{
    const float ReadingDistance = 2.9f;

    const float FadeSeconds = 0.15f;

    public required Entity Teaser { get; init; }

    public required UiGroup Tag { get; init; }

    public required UiLabel Words { get; init; }

    /// <summary>What the station is for.</summary>
    public required string Invitation { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so the sign must already hang below its segment by its
    /// first frame.
    /// </summary>
    GroundSegmentBase Station => field ??= Entity.FindInParents<GroundSegmentBase>()!;

    PrisonLevelHolder Prison => field ??= Entity.FindInParents<PrisonLevelHolder>()!;

    /// <summary>
    /// Height is measured from the station, not from the sign, which hangs well above the floor.
    /// The limit of 1 rules out a player on another level. A missing or dead player counts as away.
    /// </summary>
    bool IsPlayerNear =>
        Prison.CharacterPlayer is { IsAlive: true } player
        && MathF.Abs(player.Transform.Position.X - Transform.Position.X) < ReadingDistance
        && MathF.Abs(player.Transform.Position.Y - Station.Transform.Position.Y) < 1;

    // The camera trails a running player, so being near is not enough.
    bool IsTagOnScreen => Screen.SafeArea.Contains(Tag.Entity.Get<UiRect>().ScreenBounds);

    /// <summary>Gives a board its passive face.</summary>
    public static T Hang<T>(UiCanvas board, Sprite emblem, string invitation) where T : SubPanelBase, new()
    {
        var face = board.SubCanvas("Sign");
        // Moves the origin down by 2.25 / 0.01 = 225 to the station's floor, so the offsets below
        // are heights above it.
        var floor = face.Box(name: "Floor").Pin(Anchor.Bottom, y: -Boards.HeightAboveFloor / Boards.Pixel);

        var teaser = floor.Disc(Palette.UiDark.WithAlpha(0.8f), 120, line: 5).At(0, 66).Named("Teaser");
        teaser.Icon(emblem, 92);
        teaser.Icon(Glyphs.Lock, 56).Pin(Anchor.BottomRight, -10, -10);

        // Over the station's own name board.
        var tag = floor.Pill(emblem, invitation, 430, 58).At(0, 345).Named("Tag");
        tag.Entity.Add<KeepClear>();
        face.Entity.Add(new StationSign
        {
            Teaser = teaser.Entity,
            Tag = tag.Entity.Add(new UiGroup { Alpha = 0 }),
            Words = tag.Caption,
            Invitation = invitation,
        });
        face.Entity.Add(new UIFadeExtension { OpenDuration = 0.2f, CloseDuration = 0.1f });
        return face.Entity.Add<T>();
    }

    /// <summary>
    /// Open without the player on the pad falls through to the invitation. So does Buried, but
    /// OnFrame fades the tag out then.
    /// </summary>
    public string WordsFor(StationStatus status, bool isPlayerOnPad) => status switch
    {
        StationStatus.Closed => "Closed for now",
        StationStatus.Openable => "Step up to open",
        StationStatus.KeeperLockedUp => "Keeper’s in your cell",
        StationStatus.KeeperOnTheWay => "Back in a minute",
        StationStatus.SoldOut => "Sold out. Thanks!",
        StationStatus.Open when isPlayerOnPad => "More? Step off and on",
        _ => Invitation,
    };

    protected override void OnFrame()
    {
        var status = Station.Status;
        Teaser.IsActive = status == StationStatus.Buried && !Station.IsPlayerInside;
        var isDialTurning = status == StationStatus.Openable && Station.IsPlayerInside;
        var isWanted = status != StationStatus.Buried && !isDialTurning && IsPlayerNear && IsTagOnScreen;
        // A full fade takes 0.15 seconds, about nine frames at 60 a second. The tag is faded and
        // not deactivated, since its bounds are still needed to decide when it may return.
        Tag.Alpha = Scalars.Clamp01(Tag.Alpha + (isWanted ? 1 : -1) * Time.Delta / FadeSeconds);
        Words.Text = WordsFor(status, Station.IsPlayerInside);
    }
}
