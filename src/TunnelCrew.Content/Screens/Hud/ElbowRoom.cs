namespace TunnelCrew.Content;

/// <summary>
/// Slides a popped number sideways, off whichever others it lands on, so that a hail of hits on one target still reads as
/// so many numbers. Only the picture moves: where the number springs to and falls back to is left to its own rule.
/// </summary>
sealed class ElbowRoom : Component
{
    /// <summary>How fast a number slides to its room, a share of the way each hundredth of a second.</summary>
    const float Slide = 0.25f;

    /// <summary>Rounds of nudging a frame; a crowd on one spot is sorted out well within them.</summary>
    const int Rounds = 8;

    /// <summary>What the number shows, which is what slides.</summary>
    public required UiRect Body { get; init; }

    /// <summary>The room that the number takes up on the screen at full size, in logical pixels.</summary>
    public required Vector2 Size { get; init; }

    Vector2 rest;
    Vector2 place;
    Vector2 room;
    float wanted;
    bool isSeen;

    protected override void OnCreated() => rest = Body.AnchoredPosition;

    protected override void OnEnabled()
    {
        Body.AnchoredPosition = rest;
        Roster<ElbowRoom>.Current.Add(this);
    }

    protected override void OnDisabled() => Roster<ElbowRoom>.Current.Remove(this);

    protected override void OnLateFrame()
    {
        if (PerRun<LastSorted>.Value.Frame != Time.FrameCount)
            SortOutAll();
        var share = 1 - MathF.Pow(1 - Slide, Time.Delta * 100);
        Body.AnchoredPosition = Body.AnchoredPosition with { X = Scalars.Lerp(Body.AnchoredPosition.X, rest.X + wanted, share) };
    }

    /// <summary>Works out once a frame, for every number at once, how far each must stand aside.</summary>
    static void SortOutAll()
    {
        PerRun<LastSorted>.Value.Frame = Time.FrameCount;
        var numbers = Roster<ElbowRoom>.Current;
        var camera = Camera.Main;
        foreach (var number in numbers)
            number.Measure(camera);
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            for (var i = 0; i < numbers.Count; i++)
            {
                for (var j = i + 1; j < numbers.Count; j++)
                    moved |= Part(numbers[i], numbers[j]);
            }
            if (!moved)
                return;
        }
    }

    /// <summary>Where the number is sprung to on the screen, and how much room it takes there; none behind the camera.</summary>
    void Measure(Camera? camera)
    {
        var seen = camera?.WorldToScreen(Transform.Position) ?? default;
        (place, room, wanted, isSeen) = (seen.AsVector2(), Size * Transform.LocalScale.X, 0, seen.Z > 0);
    }

    /// <summary>Moves two numbers that overlap apart by half the overlap each; says whether they did overlap.</summary>
    static bool Part(ElbowRoom one, ElbowRoom other)
    {
        if (!one.isSeen || !other.isSeen)
            return false;
        var apart = one.place + new Vector2(one.wanted, 0) - other.place - new Vector2(other.wanted, 0);
        var reach = (one.room + other.room) / 2;
        var overlap = reach.X - MathF.Abs(apart.X);
        if (overlap <= 0.5f || MathF.Abs(apart.Y) >= reach.Y)
            return false;
        var side = apart.X != 0 ? MathF.Sign(apart.X) : one.InstanceId > other.InstanceId ? 1 : -1;
        one.wanted += side * overlap / 2;
        other.wanted -= side * overlap / 2;
        return true;
    }

    sealed class LastSorted
    {
        public int Frame = -1;
    }
}
