namespace TunnelCrew.Playtest;

/// <summary>Doing business at the stations: walking up to one, and pressing the buttons on its board.</summary>
public static class StationSkills
{
    const float LongestCraft = 300;
    const float StepBack = 0.9f;

    extension(Playthrough game)
    {
        /// <summary>Walks to a station and returns its board for orders, freshly opened.</summary>
        public TBoard Visit<TBoard>(GroundSegmentBase station) where TBoard : SubPanelBase
        {
            var board = (TBoard)station.GroundSegmentCanvasBase!.InteractivePanel;
            var (middle, room) = (Place.Of(station), station.Entity.Get<Collider>().Bounds);
            // A board is filled in as the player steps up to it, and knows nothing of what has changed since.
            if (game.IsWithin(room) && (!board.IsOpen || board.IsClosing || IsStale(board)))
                game.StepOutOf(room, middle.Floor);
            game.GoTo(middle);
            game.RunUntil(() => board is { IsOpen: true, IsClosing: false }, what: $"the board at {middle} to open");
            return board;
        }

        /// <summary>Pays for the next tool or weapon.</summary>
        public void Order(GroundSegmentWorkshop workshop)
        {
            game.Press(game.Visit<ItemSubPanelActive>(workshop).BuyButton);
            game.RunUntil(() => workshop.IsCrafting, limit: 1, "the craft to begin");
        }

        public void OrderTokens(int count)
        {
            var press = game.Station<GroundSegmentConverter>();
            var board = game.Visit<ConverterSubPanelActive>(press);
            game.Slide(board.Slider, count);
            game.Press(board.CraftButton);
            game.RunUntil(() => press.IsCrafting, limit: 1, "the press to start");
        }

        /// <summary>Walks to a station, waits for what it is making, and takes it.</summary>
        public void Claim(GroundSegmentCrafterBase crafter)
        {
            game.GoTo(Place.Of(crafter));
            game.Press(crafter.CrafterSegmentCanvasBase!.SubPanelProgressionBase.ClaimButton, LongestCraft);
            game.RunUntil(() => !crafter.IsCrafting, limit: 1, "the craft to be handed over");
        }

        public void Hire(CrewCharacterData member)
        {
            game.Press(game.AtDen(member).HireButton);
            game.RunUntil(() => member.HasSaveStart, limit: 1, $"{member.ObjectName} to be hired");
        }

        public void Train(CrewCharacterData member)
        {
            var level = member.CharacterLevel;
            game.Press(game.AtDen(member).UpgradeButton);
            game.RunUntil(() => member.CharacterLevel > level, limit: 1, $"{member.ObjectName} to be trained");
        }

        public void Revive(CrewCharacterData member)
        {
            var board = game.Visit<GraveyardSubPanelActive>(game.Station<GroundSegmentGraveyard>());
            game.Press(UnitOf<UICrewReviveUnit>(board, member).ReviveButton);
            game.RunUntil(() => !member.HasDeath, limit: 1, $"{member.ObjectName} to be revived");
        }

        /// <summary>Takes the jeep, and waits until the heist has begun.</summary>
        public void JoinHeist()
        {
            game.Press(game.Visit<HeistProviderSubPanelActive>(game.Station<GroundSegmentHeistProvider>()).JoinHeistButton);
            game.RunUntil(() => game is { Level: HeistLevelHolder, IsPlayable: true }, what: "the heist to start");
        }

        UICrewUnit AtDen(CrewCharacterData member) =>
            UnitOf<UICrewUnit>(game.Visit<CrewManagerSubPanelActive>(game.Station<GroundSegmentCrewManagment>()), member);

        bool IsWithin(Bounds room) =>
            game.Player.CharacterCollider.Bounds is var body
            && body.Max.X > room.Min.X && body.Min.X < room.Max.X && body.Max.Y > room.Min.Y && body.Min.Y < room.Max.Y;

        /// <summary>Leaves on the side of the ladder, which is sure to be open.</summary>
        void StepOutOf(Bounds room, int floor)
        {
            var isLadderOnTheLeft = GroundPlan.LadderTo(Math.Max(floor, 1)) < room.Center.X;
            game.GoTo(new Place(isLadderOnTheLeft ? room.Min.X - StepBack : room.Max.X + StepBack, floor));
        }
    }

    static bool IsStale(SubPanelBase board) => board switch
    {
        ItemSubPanelActive items => !items.BuyButton.Interactable,
        GraveyardSubPanelActive graves => graves.Entity.FindAllInChildren<UICrewReviveUnit>()
            .Exists(unit => !Currencies.Coin.HasEnough(unit.ReviveCost)),
        ConverterSubPanelActive => true,
        _ => false,
    };

    static T UnitOf<T>(SubPanelBase board, CrewCharacterData member) where T : CrewView =>
        board.Entity.FindAllInChildren<T>()[DataBaseManager.ItemContainer.CharacterContainer.GetCrewIndex(member)];
}
