namespace TunnelCrew.Playtest;

/// <summary>Getting about the prison. Whatever stands in the way is dug or beaten through, since the tool swings by itself.</summary>
public static class PrisonSkills
{
    const float CloseEnough = 0.25f;
    const float LevelEnough = 0.06f;
    const float LongestErrand = 180;

    extension(Playthrough game)
    {
        public DiggingToolData Tool => (DiggingToolData)game.Player.AttackSystemBase.ActiveWeapon!.WeaponBaseData;

        public bool IsAt(Place place) =>
            game.Player.Transform.Position is var at
            && MathF.Abs(at.X - place.X) <= CloseEnough
            && MathF.Abs(at.Y - GroundPlan.HeightOf(place.Floor)) <= CloseEnough;

        /// <summary>Walks, climbs and digs to a place, and returns the seconds that it took.</summary>
        public float GoTo(Place place) => game.HeadFor(place, () => game.IsAt(place), $"the way to {place}");

        /// <summary>Makes for a place and stays there until something has happened, which may be on the way.</summary>
        public float HeadFor(Place place, Func<bool> until, string what = "the end of an errand")
        {
            var seconds = game.Keep(() => game.Push(WayTo(place, game.Player.Transform.Position)), until, LongestErrand, what);
            game.LetGo();
            return seconds;
        }

        /// <summary>Walks into a tile, prop or guard until it gives way.</summary>
        public void Break(IDamageable thing)
        {
            var place = Place.Under(thing.DamageableTransform.Position);
            game.HeadFor(place, () => thing.HasDeath, $"{thing.BaseObjectData.ObjectName} at {place} to break");
        }

        /// <summary>The tiles that a tool (or the one in hand) can get at and break, station covers aside, nearest first.</summary>
        public IEnumerable<GroundGrid> DiggableTiles(DiggingToolData? tool = null)
        {
            var (here, quality) = (Place.Of(game.Player), (tool ?? game.Tool).WeaponQualityIndex);
            var floors = game.Grid.AllGrids.ToLookup(tile => Place.Of(tile).Floor);
            List<GroundGrid> found = [];
            for (var floor = 1; floor <= GroundPlan.Floors; floor++)
            {
                var ladder = GroundPlan.LadderTo(floor);
                // The tool strikes the nearest tile, so a hard one shields all that lie behind it or above it.
                foreach (var side in floors[floor].GroupBy(tile => tile.Transform.Position.X < ladder))
                {
                    found.AddRange(side.OrderBy(tile => MathF.Round(MathF.Abs(tile.Transform.Position.X - ladder), 1))
                        .ThenBy(tile => tile.Transform.Position.Y)
                        .TakeWhile(tile => tile.GridData.GridLevel <= quality));
                }
                if (floor < GroundPlan.Floors && !game.CanReach(new Place(GroundPlan.LadderTo(floor + 1), floor), tool))
                    break;
            }
            return found.Where(tile => tile.HasGridElement).OrderBy(tile => Distance(here, Place.Of(tile)));
        }

        /// <summary>Whether a tool (or the one in hand) breaks all the ground between the surface and a place.</summary>
        public bool CanReach(Place place, DiggingToolData? tool = null)
        {
            var quality = (tool ?? game.Tool).WeaponQualityIndex;
            return !game.Grid.AllGrids.Any(tile => tile.GridData.GridLevel > quality && LiesOnWayTo(place, Place.Of(tile)));
        }

        /// <summary>Digs a station out of its cover, or stands at it until it opens.</summary>
        public void Unlock(GroundSegmentBase station)
        {
            while (station.Entity.FindAllInChildren<GroundGrid>().Find(tile => !tile.HasDeath) is { } cover)
                game.Break(cover);
            game.HeadFor(Place.Of(station), () => station.HasUnlock, $"{station.GroundSegmentData.SegmentName} to open");
        }

        /// <summary>Stands by a keeper who waits in the cell.</summary>
        public void Free(NonCombatNpcData keeper) =>
            game.HeadFor(new Place(PrisonMap.Spawn), () => keeper.HasSaved, $"{keeper.ObjectName} to be freed");

        /// <summary>Beats the officers who hold a hired member, and stands by the captive.</summary>
        public void Free(CrewCharacterData member)
        {
            var spot = game.Prison.Entity.FindAllInChildren<SaveCrewHandler>()
                .Single(spot => spot.CharacterAlly?.CrewCharacterData == member);
            while (spot.Entity.FindAllInChildren<CharacterPolice>().Find(officer => !officer.HasDeath) is { } officer)
                game.Break(officer);
            game.HeadFor(Place.Under(spot.CrewTransform.Position), () => member.HasUnlock, $"{member.ObjectName} to be freed");
        }
    }

    /// <summary>The length of the walk from one place to another, ladders included.</summary>
    public static float Distance(Place from, Place to)
    {
        if (from.Floor > to.Floor)
            return Distance(to, from);
        if (from.Floor == to.Floor)
            return MathF.Abs(to.X - from.X);
        var ladder = GroundPlan.LadderTo(from.Floor + 1);
        return MathF.Abs(ladder - from.X) + GroundPlan.FloorHeight + Distance(new Place(ladder, from.Floor + 1), to);
    }

    static bool LiesOnWayTo(Place goal, Place tile)
    {
        if (tile.Floor > goal.Floor)
            return false;
        var (start, end) = (GroundPlan.LadderTo(tile.Floor), tile.Floor == goal.Floor ? goal.X : GroundPlan.LadderTo(tile.Floor + 1));
        return (tile.X - start) * (tile.X - end) <= 0;
    }

    static Vector2 WayTo(Place goal, Vector3 at)
    {
        var floor = -at.Y / GroundPlan.FloorHeight;
        var rise = GroundPlan.HeightOf(goal.Floor) - at.Y;
        if (MathF.Abs(rise) <= LevelEnough || rise is < 0 and > -CloseEnough)
            return Along(goal.X - at.X);

        // A floor counts as reached a little early on the way down, where the slab or the next ladder takes over.
        var below = rise < 0
            ? (int)MathF.Floor(floor + CloseEnough / GroundPlan.FloorHeight) + 1
            : (int)MathF.Ceiling(floor - LevelEnough / GroundPlan.FloorHeight);
        var toLadder = GroundPlan.LadderTo(Math.Clamp(below, 1, GroundPlan.Floors)) - at.X;
        return MathF.Abs(toLadder) > CloseEnough / 2 ? Along(toLadder) : new Vector2(0, MathF.Sign(rise));
    }

    static Vector2 Along(float offset) => MathF.Abs(offset) <= CloseEnough / 2 ? default : new Vector2(MathF.Sign(offset), 0);
}
