/*
 * Counts the heap, entities, tweens and event handlers alive at one moment, for comparison with a
 * later count.
 */
using System.Reflection;

namespace TunnelCrew.Playtest;

/// <summary>What the running game is holding on to; each of these would creep up if a level left something behind.</summary>
sealed record Census(long HeapBytes, int Entities, int Tweens, int Subscriptions)
{
    /// <summary>
    /// Subscribers climbs the base types itself, so DeclaredOnly keeps inherited fields from being
    /// counted twice.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        // Read before the lists below are built, so that they don't count.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var entities = Stage.OpenScenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants()).ToList();
        object[] publishers =
        [
            .. entities.SelectMany(entity => entity.Components), .. Currencies.All, .. Crew.All, .. Tools.All, .. Weapons.All,
            .. Heists.All, .. Missions.Chain.MissionDatasOrder,
            .. StationTemplates.All.Select(station => station.Prototype.GroundSegmentData),
        ];
        return new Census(heap, entities.Count, Engine.Tweens.Count, publishers.Sum(Subscribers));
    }

    /// <summary>
    /// An ordinary event keeps its handlers in a private delegate field, hence the reflection.
    /// Three handlers add 3; an empty field or one of another type adds 0.
    /// </summary>
    static int Subscribers(object publisher)
    {
        var count = 0;
        for (var type = publisher.GetType(); type is not null; type = type.BaseType)
            count += type.GetFields(OwnFields).Sum(field => (field.GetValue(publisher) as Delegate)?.GetInvocationList().Length ?? 0);
        return count;
    }
}
