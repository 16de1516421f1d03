/*
 * Turns its arguments into pairs of strings and hands them straight to the current attribution
 * client, keeping nothing itself.
 */
namespace TunnelCrew.Game;

/// <summary>Sends the events that only the attribution client is to hear of.</summary>
public sealed class AttributionManager : Component
{
    public static void AddEvent(string eventName, string eventParam, string value) =>
        AttributionClient.Current.Send(eventName, [new(eventParam, value)]);

    public static void AdRevenueEvent(string eventName, string revenue, string networkName, string? rewardedType = null)
    {
        List<KeyValuePair<string, string>> parameters = [new("af_revenue", revenue), new("NetworkName", networkName)];
        // A caller that leaves the type out sends two pairs, not a third with an empty value.
        if (rewardedType is not null)
            parameters.Add(new("RewardedType", rewardedType));
        AttributionClient.Current.Send(eventName, parameters);
    }
}
