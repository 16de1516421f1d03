namespace TunnelCrew.Engine;

/// <summary>
/// Brings a jointed figure to life: it plays a graph on the entities below its own, steered by named parameters. Switched
/// off, it leaves the joints where they are, for a ragdoll to take over.
/// </summary>
public sealed class Puppeteer(AnimationGraph graph) : Component
{
    readonly Dictionary<string, float> parameters = new(graph.Defaults);
    readonly List<string> triggers = [];
    readonly Transform?[] joints = new Transform?[graph.Channels.Length];
    readonly Vector4[] restPose = new Vector4[graph.Channels.Length];
    LayerPlayback[]? layers;
    AimRig? aimRig;

    public AnimationGraph Graph => graph;

    public ClipOverrides? Overrides
    {
        get;
        set
        {
            field = value;
            foreach (var layer in layers ?? [])
                layer.ResolveClips();
        }
    }

    /// <summary>The graph's clips as they play here, with the overrides in place.</summary>
    public IEnumerable<Clip> Clips => graph.Clips.Select(Resolve);

    // Made on first use, since an owner may steer the figure before the figure's own hooks have run.
    LayerPlayback[] Layers => layers ??= [.. graph.Layers.Select((_, number) => new LayerPlayback(this, number))];

    public float GetFloat(string name) => parameters.TryGetValue(name, out var value) ? value : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = float.IsFinite(value) ? value : 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger is offered to every layer once and then forgotten: a flinch that comes late is worse than none.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    // A weight that is being eased out never quite arrives; the last thousandth is not worth playing a layer for.
    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = weight < 0.001f ? 0 : MathF.Min(weight, 1);

    public StateProgress StateOf(int layer) => Layers[layer].Info;

    /// <summary>Cuts to a state, whatever the transitions say.</summary>
    public void Play(string state, int layer = 0, float startAt = 0) => Layers[layer].Enter(state, startAt, fade: 0);

    internal bool IsTriggered(string name) => triggers.Contains(name);

    internal Clip Resolve(Clip clip) => Overrides?.ReplacementFor(clip.Name) ?? clip;

    internal void Perform(float seconds, List<(Puppeteer, string)> events)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds, events);
        triggers.Clear();

        Span<Vector4> pose = stackalloc Vector4[restPose.Length];
        restPose.CopyTo(pose);
        foreach (var layer in Layers)
            layer.LayOver(pose);
        for (var slot = 0; slot < joints.Length; slot++)
        {
            if (joints[slot] is { } joint)
                graph.Channels[slot].Write(joint, pose[slot]);
        }
        if (aimRig is { IsRunning: true })
            aimRig.Aim();
    }

    protected override void OnCreated()
    {
        aimRig = Entity.Find<AimRig>();
        for (var slot = 0; slot < joints.Length; slot++)
        {
            joints[slot] = graph.Channels[slot].FindIn(Transform);
            if (joints[slot] is { } joint)
                restPose[slot] = graph.Channels[slot].Read(joint);
        }
    }

    protected override void OnEnabled() => Roster<Puppeteer>.Current.Add(this);

    protected override void OnDisabled() => Roster<Puppeteer>.Current.Remove(this);
}
