namespace TunnelCrew.Content;

/// <summary>What the stations' boards share: where they hang, how their faces come and go, and their frame.</summary>
public static class Boards
{
    /// <summary>In world units; a little over one logical pixel from the prison camera.</summary>
    public const float Pixel = 0.01f;

    /// <summary>Just clear of the heads below.</summary>
    public const float HeightAboveFloor = 2.25f;

    /// <summary>Leaves room on screen for the player to stand at either end of the pad.</summary>
    public const float Width = 680;

    public static UiCanvas Hang(Entity room)
    {
        var board = room.WorldCanvas(new(0, HeightAboveFloor, 0), Width, height: 0, Pixel);
        board.Entity.Add<BoardManners>();
        return board;
    }

    extension(UiCanvas board)
    {
        /// <summary>A face that pops up out of the station. Its sub-panel goes on the entity that is returned.</summary>
        public UiCanvas Face(string name)
        {
            var face = board.SubCanvas(name);
            face.Entity.Add(new UIScaleExtension { OpenEase = Ease.OutBack, CloseEase = Ease.InSine, CloseDuration = 0.12f });
            return face;
        }

        /// <summary>A framed board that stands on the face's bottom edge. A drag on it still steers.</summary>
        public UiRect Frame(float height)
        {
            var frame = board.Panel(Width, height, blocksPointer: false).Pin(Anchor.Bottom);
            frame.Entity.Add<KeepClear>();
            return frame;
        }

        public UiRect Frame(string title, Color ribbon, float height)
        {
            var frame = board.Frame(height);
            frame.Title(title, 440, ribbon, height: 84).Entity.Add<KeepClear>();
            return frame;
        }
    }
}
