namespace TunnelCrew.Engine;

[Flags]
public enum Directions
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}

/// <summary>The keys that push the joystick. The host says which are held.</summary>
public static class DirectionKeys
{
    // Steeper than 45 degrees, because a ladder is only climbed with the stick nearly upright.
    static readonly Vector2 Diagonal = new(0.5f, 0.866f);

    public static Directions Held
    {
        get => InputRouter.Current.Keys;
        set => InputRouter.Current.Keys = value;
    }

    internal static Vector2 Push
    {
        get
        {
            var push = new Vector2(Count(Directions.Right) - Count(Directions.Left), Count(Directions.Up) - Count(Directions.Down));
            return push.X != 0 && push.Y != 0 ? push * Diagonal : push;
        }
    }

    static int Count(Directions key) => (Held & key) != 0 ? 1 : 0;
}
