/*
 * Holds the short exchanges between guards and captive crew, three for each member, grouped by
 * Talk into one DialogueData apiece. No id ties a group to its speaker; only its position does.
 */
namespace TunnelCrew.Content;

/// <summary>What each crew member and their guard say to each other while they wait for the player, in crew order.</summary>
public static class RescueTalk
{
    /// <summary>
    /// Entry 0 belongs to Crew.All[0], Knuckles, and entry 4 to the Duchess, so reordering either
    /// list means reordering both. In each exchange the guard's line comes first and the prisoner's
    /// answer second.
    /// </summary>
    public static readonly IReadOnlyList<DialogueData> All =
    [
        Talk(
            new("Who bent these bars?", "They was like that."),
            new("Hands up!", "Which ones?"),
            new("Know your rights?", "And me lefts.")),
        Talk(
            new("Where’s my watch?", "Ten past, officer."),
            new("Empty your pockets!", "Mine or yours?"),
            new("Hey, my handcuffs!", "Want them back?")),
        Talk(
            new("Is that ticking?", "My hip, dearie."),
            new("What’s in the cake?", "Don’t drop it."),
            new("Come quietly!", "I never do.")),
        Talk(
            new("Is it safe?", "Define safe."),
            new("Why is it green?", "Why indeed!"),
            new("A real doctor?", "Really expensive.")),
        Talk(
            new("Whose tiara is that?", "Mine, since noon."),
            new("You’re nicked!", "You’re underdressed."),
            new("Name?", "Your Grace.")),
    ];

    static DialogueData Talk(params Dialogue[] exchanges) => new() { Dialogues = exchanges };
}
