/*
 * Runs one layer's state machine for one puppeteer and blends what it plays into a pose that the
 * layers share. Each frame the puppeteer calls Advance on its layers, which takes transitions,
 * weighs clips, moves time on and gathers events. Only then does it call LayOver on them in graph
 * order, which relies on the weights and time that Advance left. Changes of state go through
 * Enter, which keeps the last shown pose to fade from and prepares the new state's clips and
 * exits.
 */
namespace TunnelCrew.Engine;

/// <summary>Where one figure has got to in one layer of its graph.</summary>
sealed class LayerPlayback
{
    readonly Puppeteer puppeteer;
    readonly AnimationLayer layer;
    readonly int number;
    readonly Channel[] channels;
    readonly int[] maskedSlots;
    /// <summary>
    /// Sized for the state with the most clips, so only the first state.Clips.Count entries mean
    /// anything.
    /// </summary>
    readonly float[] weights;
    readonly (Clip Clip, int[] Slots)[] clips;
    readonly List<Exit> exits = [];

    // A cross-fade starts from the pose last shown rather than from a state, so interrupting one never makes a joint jump.
    readonly Vector4[] shown;
    readonly Vector4[] fadingFrom;
    bool hasShown;
    float fadeLeft;
    float fadeLength;

    AnimationState state;
    /// <summary>
    /// Counted in passes rather than seconds, so that blended clips of different lengths stay at
    /// the same phase.
    /// </summary>
    double passes;
    bool isFresh = true;

    public LayerPlayback(Puppeteer puppeteer, int number)
    {
        (this.puppeteer, this.number) = (puppeteer, number);
        layer = puppeteer.Graph.Layers[number];
        channels = puppeteer.Graph.Channels;
        maskedSlots = [.. Enumerable.Range(0, channels.Length).Where(slot => layer.Mask?.Contains(channels[slot].Joint) ?? true)];
        weights = new float[layer.States.Max(each => each.Clips.Count)];
        clips = new (Clip, int[])[weights.Length];
        shown = new Vector4[channels.Length];
        fadingFrom = new Vector4[channels.Length];
        Weight = layer.InitialWeight;
        state = layer.States[0];
        Prepare();
    }

    public float Weight { get; set; }

    public StateProgress Info => new(state.Name, (float)passes);

    public void Enter(string name, float startAt, float fade)
    {
        var index = layer.IndexOf(name);
        state = index >= 0 ? layer.States[index] : throw new ArgumentException($"Layer {number} has no state {name}.", nameof(name));
        passes = MathF.Max(startAt, 0);
        isFresh = true;
        // A layer that was not showing has no pose worth fading from, so it cuts. A zero fade also
        // leaves fadeLeft at 0, which keeps LayOver from dividing by a zero length.
        fadeLeft = fadeLength = hasShown ? fade : 0;
        shown.CopyTo(fadingFrom, 0);
        Prepare();
    }

    /// <summary>Looks up which clips really play, once the state or the overrides have changed.</summary>
    public void ResolveClips()
    {
        for (var i = 0; i < state.Clips.Count; i++)
        {
            var clip = puppeteer.Resolve(state.Clips[i]);
            clips[i] = (clip, puppeteer.Graph.SlotsOf(clip));
        }
    }

    public void Advance(float seconds, List<(Puppeteer, string)> events)
    {
        TakeOpenExit(seconds);
        if (isFresh)
        {
            // Cleared before the action runs, so that if the action itself enters a state, the new
            // one is still announced on the next Advance.
            isFresh = false;
            state.Action?.OnEntered(puppeteer, Info, number);
        }
        fadeLeft -= seconds;
        if (state.Clips.Count == 0)
            return;

        var lead = Weigh();
        var before = passes;
        // The leading clip's length sets the pace: 0.1 seconds at speed 2 through a 0.5 second
        // clip adds 0.4 of a pass. Negative speeds count as 0.
        passes += seconds * MathF.Max(state.Speed?.Invoke(puppeteer) ?? 1, 0) / (double)lead.Length;
        if (Weight > 0 && lead.Events.Count > 0)
            CollectEvents(lead, before, events);
    }

    public void LayOver(Span<Vector4> pose)
    {
        hasShown = Weight > 0;
        if (!hasShown)
            return;
        pose.CopyTo(shown);
        var total = 0f;
        for (var i = 0; i < state.Clips.Count; i++)
        {
            if (weights[i] <= 0)
                continue;
            // Dividing by the running total gives each clip its proper part: with weights 1 and 3,
            // the first is mixed in fully and the second by 3/4, leaving 1/4 and 3/4.
            total += weights[i];
            MixIn(clips[i].Clip, clips[i].Slots, weights[i] / total);
        }

        var faded = fadeLeft > 0 ? fadeLeft / fadeLength : 0;
        // Eases the fade at both ends: with a quarter of the time left, the old pose keeps about
        // 0.16.
        faded *= faded * (3 - 2 * faded);
        foreach (var slot in maskedSlots)
        {
            if (faded > 0)
                shown[slot] = channels[slot].Mix(shown[slot], fadingFrom[slot], faded);
            pose[slot] = channels[slot].Mix(pose[slot], shown[slot], Weight);
        }
    }

    void Prepare()
    {
        ResolveClips();
        exits.Clear();
        for (var i = 0; i < layer.Transitions.Count; i++)
        {
            var transition = layer.Transitions[i];
            // A transition without a From leaves any state but its own target, so it cannot keep
            // restarting that state.
            if (transition.From is null ? transition.To != state.Name : transition.From == state.Name)
                exits.Add(new Exit(transition, OpenFor: 0));
        }
    }

    void TakeOpenExit(float seconds)
    {
        for (var i = 0; i < exits.Count; i++)
        {
            var (transition, openFor) = exits[i];
            var isOpen = (!transition.AtEnd || passes >= 1)
                && (transition.Trigger is null || puppeteer.IsTriggered(transition.Trigger))
                && (transition.When?.Invoke(puppeteer) ?? true);
            if (isOpen && openFor >= transition.Patience)
            {
                Enter(transition.To, 0, transition.Fade);
                // Enter has just rebuilt the exits, so the loop must not go on.
                return;
            }
            // Patience needs unbroken opening: at 0.25 seconds a frame, a patience of 0.5 is met
            // on the third open frame, and one closed frame starts the count again.
            exits[i] = new Exit(transition, isOpen ? openFor + seconds : 0);
        }
    }

    /// <summary>Weighs the state's clips and returns the heaviest, which sets the pace and supplies the events.</summary>
    Clip Weigh()
    {
        var wanted = weights.AsSpan(0, state.Clips.Count);
        wanted.Clear();
        state.Mixer?.Invoke(puppeteer, wanted);
        var lead = 0;
        for (var i = 1; i < wanted.Length; i++)
        {
            if (wanted[i] > wanted[lead])
                lead = i;
        }
        // Without a mixer, or when it asks for nothing, one clip plays in full.
        if (wanted[lead] <= 0)
            wanted[lead] = 1;
        return clips[lead].Clip;
    }

    // Each frame owns the stretch from where it began up to, but not including, where it ended: no gaps and no overlaps.
    void CollectEvents(Clip clip, double before, List<(Puppeteer, string)> events)
    {
        // Starts one pass early because an event at phase 1 of pass 1 falls at 2.0, which belongs
        // to a frame that begins in pass 2.
        var (first, last) = clip.Loops ? (Math.Max(Math.Floor(before) - 1, 0), Math.Floor(passes)) : (0, 0);
        for (var pass = first; pass <= last; pass++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var moment = pass + clip.Events[i].Phase;
                if (moment >= before && moment < passes)
                    events.Add((puppeteer, clip.Events[i].Name));
            }
        }
    }

    void MixIn(Clip clip, int[] slots, float share)
    {
        var phase = clip.PhaseAfter(passes);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is var slot and >= 0)
                shown[slot] = channels[slot].Mix(shown[slot], clip.Tracks[i].At(phase), share);
        }
    }

    readonly record struct Exit(Transition Transition, float OpenFor);
}
