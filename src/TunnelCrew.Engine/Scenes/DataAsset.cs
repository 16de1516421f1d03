using System.Runtime.CompilerServices;

namespace TunnelCrew.Engine;

/// <summary>Authored data that is shared by everything that uses it, and that outlives a run.</summary>
public abstract class DataAsset
{
    static readonly ConditionalWeakTable<DataAsset, object?> All = [];

    protected DataAsset() => All.Add(this, null);

    public string Name { get; init; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void ForgetRunOfAll()
    {
        foreach (var (asset, _) in All)
            asset.ForgetRun();
    }

    /// <summary>Called when a world ends: drop every subscriber and every reference into that run.</summary>
    protected virtual void ForgetRun() { }
}
