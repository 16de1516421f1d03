namespace TunnelCrew.Engine;

/// <summary>Tells triggers and the solids inside them, once a step, who has entered, stayed and left.</summary>
sealed class TriggerWatch(SolidSpace space, CollisionTable table)
{
    readonly List<Footprint> triggers = [];
    readonly List<Footprint> round = [];
    readonly List<Touch> touches = [];
    readonly Queue<(Footprint Trigger, Footprint Solid)> partings = new();
    long lastMark;

    /// <summary>Starts or stops watching a collider. One that stops lets go at once, so a pooled shot comes back with no past.</summary>
    public void Review(Footprint footprint)
    {
        if (footprint.IsWatching)
        {
            if (!triggers.Contains(footprint))
                triggers.Add(footprint);
        }
        else if (triggers.Remove(footprint))
        {
            foreach (var solid in footprint.Contacts)
                partings.Enqueue((footprint, solid));
            footprint.Contacts.Clear();
        }
    }

    public void Report()
    {
        // The calls switch triggers on and off, so the round is walked on a copy.
        round.AddRange(triggers);
        ReportPartings();
        foreach (var trigger in round)
        {
            if (trigger.IsWatching)
                Report(trigger);
        }
        round.Clear();
    }

    static void Tell(Hook hook, Footprint trigger, Footprint solid)
    {
        trigger.Collider.Entity.ReportContact(hook, solid.Collider);
        solid.Collider.Entity.ReportContact(hook, trigger.Collider);
    }

    void Report(Footprint trigger)
    {
        FindTouches(trigger);
        PartFromUntouched(trigger);
        ReportPartings();

        foreach (var (solid, _, position) in touches)
        {
            // An earlier call may have spent the trigger or removed the solid.
            if (!trigger.IsWatching || !solid.IsSolid)
                continue;
            var isNew = solid.Mark != lastMark;
            if (isNew)
            {
                trigger.Contacts.Add(solid);
                trigger.Collider.PositionAtContact = position;
            }
            Tell(isNew ? Hook.TriggerEnter : Hook.TriggerStay, trigger, solid);
        }
        touches.Clear();
    }

    void FindTouches(Footprint trigger)
    {
        space.CatchUp();
        var entity = trigger.Collider.Entity;
        var back = trigger.SweepStart - trigger.Shape.Center ?? Vector3.Zero;
        var start = trigger.Shape.Moved(back);

        foreach (var solid in space.Along(trigger.Bounds, back, table.MetBy(trigger)))
        {
            if (solid.Collider.Entity == entity)
                continue;
            var share = 1f;
            if (back == Vector3.Zero ? start.Overlaps(solid.Shape) : start.Meets(solid.Shape, -back, out share))
                touches.Add(new Touch(solid, share, entity.Transform.Position + back * (1 - share)));
        }

        if (trigger.SweepStart is null)
            return;
        trigger.SweepStart = trigger.Shape.Center;
        touches.Sort(static (a, b) => a.Share.CompareTo(b.Share));
    }

    /// <summary>Leaves the contacts that go on marked with <see cref="lastMark"/>.</summary>
    void PartFromUntouched(Footprint trigger)
    {
        var touched = ++lastMark;
        var staying = ++lastMark;
        foreach (var touch in touches)
            touch.Solid.Mark = touched;

        var contacts = trigger.Contacts;
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var solid = contacts[i];
            if (solid.Mark == touched)
                (contacts[kept++], solid.Mark) = (solid, staying);
            else
                partings.Enqueue((trigger, solid));
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    void ReportPartings()
    {
        while (partings.TryDequeue(out var parting))
            Tell(Hook.TriggerExit, parting.Trigger, parting.Solid);
    }

    readonly record struct Touch(Footprint Solid, float Share, Vector3 Position);
}
