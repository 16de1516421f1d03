/*
 * Builds the boards of the tool, weapon and token stations and wires their widgets to the panels
 * that run them. Smithy, GunBench and CoinPress follow the same path: hang a board in the room,
 * lay out its faces, put a sub-panel on each face, and add the station's canvas component to the
 * board with those sub-panels as its properties. Offer and Job lay out a face and keep the widgets
 * that a sub-panel needs, and Exchange does the same for the token trade. Game state is not read
 * here; it is left to the components that receive the widgets.
 */
namespace TunnelCrew.Content;

/// <summary>The boards of the three stations that make things: an offer, and then a clock that turns into a claim button.</summary>
public static class CraftBoards
{
    /// <summary>
    /// The smithy and the gun bench share this template and pass it along with offer.Price as the
    /// parent. A row is 150 wide and the price line is 356 with gaps of 20, so two rows take 320
    /// and fit, while a third would need 490.
    /// </summary>
    static readonly Template<UIResourceUnit> PriceRow = new("Price", row =>
    {
        var pill = row.Widget(150, 76).Pill(null, "0", 140, 58).At(6, 0);
        return row.Add(new UIResourceUnit { CurrencyIcon = pill.Emblem, CurrencyText = pill.Caption });
    });

    /// <summary>
    /// The job gets no picture, because both images on its face are handed to the progression
    /// panel. Offer and job must be built before the canvas component, since its initializer takes
    /// widgets from them.
    /// </summary>
    public static void Smithy(Entity room)
    {
        var board = Boards.Hang(room);
        var offer = new Offer(board, "NEXT TOOL", Palette.Orange, "Digs faster, and through harder ground");
        var job = new Job(board, picture: null);
        board.Entity.Add(new SegmentToolCrafterCanvas
        {
            NoninteractivePanel = StationSign.Hang<ToolCrafterSubPanelPassive>(board, Icons.Anvil, "Step up for tools"),
            InteractivePanel = offer.Face.Add(new ToolCrafterSubPanelActive
            {
                WeaponIconImage = offer.Picture,
                ResourceBundleParent = offer.Price,
                UIResourceUnit = PriceRow,
                BuyButton = offer.Buy,
                ButtonText = offer.Buy.Caption,
                GetFromHeist = offer.TokenHint,
            }),
            SubPanelProgressionBase = job.Face.Add(new ToolCrafterSubPanelProgression
            {
                ProgressionExistObj = job.Running.Entity,
                FillSlider = job.Bar,
                ProgressionText = job.Clock,
                ProgressionDoneObj = job.Done.Entity,
                ClaimButton = job.Claim,
                WeaponIconImage = job.Running.Emblem,
                WeaponIconCompleteImage = job.Prize,
            }),
        });
    }

    /// <summary>
    /// Wired like the smithy but with the weapon crafter's own types, so a widget added to Offer or
    /// Job for both stations has to be handed over in both methods.
    /// </summary>
    public static void GunBench(Entity room)
    {
        var board = Boards.Hang(room);
        var offer = new Offer(board, "NEXT WEAPON", Palette.Red, "More damage and more health on a heist");
        var job = new Job(board, picture: null);
        board.Entity.Add(new SegmentWeaponCrafterCanvas
        {
            NoninteractivePanel = StationSign.Hang<WeaponCrafterSubPanelPassive>(board, Icons.Revolver, "Step up for guns"),
            InteractivePanel = offer.Face.Add(new WeaponCrafterSubPanelActive
            {
                WeaponIconImage = offer.Picture,
                ResourceBundleParent = offer.Price,
                UIResourceUnit = PriceRow,
                BuyButton = offer.Buy,
                ButtonText = offer.Buy.Caption,
                GetFromHeist = offer.TokenHint,
            }),
            SubPanelProgressionBase = job.Face.Add(new WeaponCrafterSubPanelProgression
            {
                ProgressionExistObj = job.Running.Entity,
                FillSlider = job.Bar,
                ProgressionText = job.Clock,
                ProgressionDoneObj = job.Done.Entity,
                ClaimButton = job.Claim,
                WeaponIconImage = job.Running.Emblem,
                WeaponIconCompleteImage = job.Prize,
            }),
        });
    }

    /// <summary>
    /// The player chooses an amount here instead of buying one item, so Exchange takes the place of
    /// Offer. The progression panel is given no images, which is why the token picture is fixed
    /// when the job is built.
    /// </summary>
    public static void CoinPress(Entity room)
    {
        var board = Boards.Hang(room);
        var job = new Job(board, Icons.Token);
        board.Entity.Add(new SegmentConverterCanvas
        {
            NoninteractivePanel = StationSign.Hang<ConverterSubPanelPassive>(board, Icons.Token, "Step up for tokens"),
            InteractivePanel = Exchange(board.Face("Exchange")),
            SubPanelProgressionBase = job.Face.Add(new ConverterSubPanelProgression
            {
                ProgressionExistObj = job.Running.Entity,
                FillSlider = job.Bar,
                ProgressionText = job.Clock,
                ProgressionDoneObj = job.Done.Entity,
                ClaimButton = job.Claim,
            }),
        });
    }

    /// <summary>
    /// The sub-panel goes on the face's own entity, the one that Boards.Face has given its opening
    /// and closing animation.
    /// </summary>
    static ConverterSubPanelActive Exchange(UiCanvas face)
    {
        var frame = face.Frame("COIN PRESS", Palette.Purple, 450);
        // Two pills of 210, an arrow of 64 and two gaps of 30 come to 544, which fits the row's
        // 600.
        var deal = frame.Row(600, 80, spacing: 30).Pin(Anchor.Top, y: 66);
        var coins = deal.Pill(Icons.Coin, "0", 210);
        deal.Icon(Glyphs.Arrow, 64);
        var tokens = deal.Pill(Icons.Token, "0", 210);
        frame.Note("Slide to choose how many", 28).Sized(600, 40).Pin(Anchor.Top, y: 152);
        var slider = frame.Slider(580, Palette.Purple).Pin(Anchor.Top, y: 190);
        slider.MovesInWholeSteps = true;
        return face.Entity.Add(new ConverterSubPanelActive
        {
            CoinCountText = coins.Caption,
            TokenCountText = tokens.Caption,
            Slider = slider,
            CraftButton = frame.Button("PRESS", width: 420, height: 108).Pin(Anchor.Bottom, y: 48),
        });
    }

    /// <summary>The face that sells a tool or a weapon.</summary>
    sealed class Offer
    {
        public Offer(UiCanvas board, string title, Color ribbon, string pitch)
        {
            var face = board.Face("Offer");
            var frame = face.Frame(title, ribbon, 450);
            Face = face.Entity;

            // Picture and details share the frame's width of 680: 44 of margin, 220 of well, a gap
            // of 16, 356 of details and 44 again. Widening one means narrowing the other.
            var well = frame.Well(220, 220).Pin(Anchor.TopLeft, 44, 64);
            well.Glow(Palette.White, 220);
            Picture = well.Icon(null, 196);

            var details = frame.Box(356, 220).Pin(Anchor.TopRight, 44, 64);
            var name = details.Label("", 42, Palette.Yellow).Sized(356, 60).Pin(Anchor.Top);
            // The label starts empty and is not passed to a sub-panel: OfferName writes it from
            // the workshop's target, so the board has to hang below a GroundSegmentWorkshop.
            name.Entity.Add(new OfferName { Label = name });
            details.Note(pitch, 27).Sized(356, 78).Pin(Anchor.Top, y: 60);
            // Name, pitch and price take 60, 78 and 76 of the 220 in height, which leaves 6 spare.
            // The transform is exposed because price rows are parented to it.
            Price = details.Row(356, 76, spacing: 20).Pin(Anchor.Bottom).Transform;

            // Its top edge lies 156 above the frame's bottom, or 294 below the top, just 10 under
            // the picture well.
            Buy = frame.Button("UPGRADE", width: 592, height: 108).Pin(Anchor.Bottom, y: 48).Named("Buy");
            // Reaches from 16 below the frame's edge to 38 above it, which keeps it 10 clear of
            // the buy button. It starts hidden.
            TokenHint = frame.Pill(Icons.Token, "Heists pay in tokens", 420, 54, Palette.Plum)
                .Pin(Anchor.Bottom, y: -16).Hidden().Entity;
        }

        public Entity Face { get; }

        public UiImage Picture { get; }

        public Transform Price { get; }

        public UiButton Buy { get; }

        public Entity TokenHint { get; }
    }

    /// <summary>The face of a craft under way. It stays up while the player is elsewhere, so it is low and hides little.</summary>
    sealed class Job
    {
        /// <summary>
        /// The picture is used for both the running and the finished icon; null leaves both blank
        /// for a panel to fill.
        /// </summary>
        public Job(UiCanvas board, Sprite? picture)
        {
            var face = board.Face("Job");
            var plate = face.Shape(Palette.UiDark, 40, UiSurfaces.Line).Sized(500, 132).Pin(Anchor.Bottom);
            plate.Entity.Add<KeepClear>();
            Face = face.Entity;

            // Running and Done fill the same plate and Done starts hidden, so a new face shows the
            // clock. With both active, the claim button would lie over the clock and bar.
            Running = plate.Box(name: "Running").Inset();
            // The icon ends at 130, and the clock and bar begin at 500 - 26 - 330 = 144, so they
            // can grow by no more than 14.
            Running.Icon(picture, 112).Pin(Anchor.Left, 18);
            Clock = Running.Label("", 42).Sized(330, 56).Pin(Anchor.TopRight, 26, 12);
            Bar = Running.Bar(Palette.UiAccent, 330, 40, value: 1).Pin(Anchor.BottomRight, 26, 20);

            Done = plate.Box(name: "Done").Inset().Hidden();
            // The box sits exactly where the running icon does, while the prize inside it is 20
            // larger than the box.
            var prize = Done.Box(112, 112).Pin(Anchor.Left, 18);
            prize.Glow(Palette.Yellow, 190);
            Prize = prize.Icon(picture, 132);
            Claim = Done.Button("CLAIM", width: 330, height: 108).Pin(Anchor.Right, 18);
        }

        public Entity Face { get; }

        public UiRect Running { get; }

        public UiLabel Clock { get; }

        public UiSlider Bar { get; }

        public UiRect Done { get; }

        public UiImage Prize { get; }

        public UiButton Claim { get; }
    }
}
