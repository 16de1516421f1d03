namespace TunnelCrew.Content;

/// <summary>What a station shows while its controls are away: a padlock while it is buried, later a tag on its pad.</summary>
public sealed class StationSign : Component
{
    public required Entity Teaser { get; init; }

    public required Entity Tag { get; init; }

    public required UiLabel Words { get; init; }

    /// <summary>What the station is for.</summary>
    public required string Invitation { get; init; }

    GroundSegmentBase Station => field ??= Entity.FindInParents<GroundSegmentBase>()!;

    /// <summary>Gives a board its passive face.</summary>
    public static T Hang<T>(UiCanvas board, Sprite emblem, string invitation) where T : SubPanelBase, new()
    {
        var face = board.SubCanvas("Sign");
        var floor = face.Box(name: "Floor").Pin(Anchor.Bottom, y: -Boards.HeightAboveFloor / Boards.Pixel);

        var teaser = floor.Disc(Palette.UiDark.WithAlpha(0.8f), 120, line: 5).At(0, 66).Named("Teaser");
        teaser.Icon(emblem, 92);
        teaser.Icon(Glyphs.Lock, 56).Pin(Anchor.BottomRight, -10, -10);

        var tag = floor.Pill(emblem, invitation, 430, 58).At(0, -72).Named("Tag");
        face.Entity.Add(new StationSign { Teaser = teaser.Entity, Tag = tag.Entity, Words = tag.Caption, Invitation = invitation });
        face.Entity.Add(new UIFadeExtension { OpenDuration = 0.2f, CloseDuration = 0.1f });
        return face.Entity.Add<T>();
    }

    protected override void OnFrame()
    {
        var status = Station.Status;
        Teaser.IsActive = status == StationStatus.Buried && !Station.IsPlayerInside;
        Tag.IsActive = status != StationStatus.Buried;
        Words.Text = status switch
        {
            StationStatus.Closed => "Closed for now",
            StationStatus.Openable => "Stand here to open",
            StationStatus.KeeperLockedUp => "Keeper’s in your cell",
            StationStatus.KeeperOnTheWay => "Back in a minute",
            StationStatus.SoldOut => "Sold out. Thanks!",
            StationStatus.Open when Station.IsPlayerInside => "More? Step off and on",
            _ => Invitation,
        };
    }
}
