/*
 * Checks the pointing hands of the tutorial: their timing, their captions and what they leave
 * behind. The tests get a hand from Create, set its places, open it and let the bench's world run
 * until a position or scale is reached. RunUntil returns the seconds since its own call, so the
 * expected times are gaps between events and not times since opening.
 */
namespace TunnelCrew.Tests;

public sealed class TutorialHandTests : IDisposable
{
    readonly ServiceBench bench = new();

    TestWorld World => bench.World;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_hand_without_a_template_is_an_error()
    {
        // A missing template gives null and a logged error instead of an exception.
        Assert.Null(World.Spawn(new TutorialService()).Create<TapHandTutorial>());
        World.ExpectError("Tutorial prefab is missing!");
    }

    [Fact]
    public void A_tapping_hand_visits_its_places_in_turn_even_while_the_game_is_stopped()
    {
        var hand = Create<TapHandTutorial>();
        hand.AppearPositions = [new(0, 0), new(100, 0), new(200, 0)];
        Time.Scale = 0;
        hand.Open();
        // The hand opens on its last place, so the first move brings it to the first one.
        Assert.Equal(200, hand.RectTransform.AnchoredPosition.X);
        Assert.Equal(0.3f, World.RunUntil(() => hand.HandContainer.Transform.LocalScale.X < 0.801f), 0.04f);

        // The press takes 0.3 seconds and the rest 0.6, which makes the 0.9 seconds per place seen
        // in the next line.
        Assert.Equal(0.6f, World.RunUntil(() => hand.RectTransform.AnchoredPosition.X == 0), 0.06f);
        Assert.Equal(0.9f, World.RunUntil(() => hand.RectTransform.AnchoredPosition.X == 100), 0.06f);
    }

    [Fact]
    public void A_sliding_hand_drags_to_its_goal_and_starts_over_only_when_told_to_restart()
    {
        var (still, hand) = (Create<SlideHandTutorial>(), Create<SlideHandTutorial>());
        (hand.RepeatType, hand.AppearPosition, hand.To) = (RepeatType.Restart, new Vector2(50, 0), new Vector2(300, 0));
        still.Open();
        hand.Open();

        // The container moves relative to where the hand appears: 300 - 50 = 250.
        Assert.Equal(0.9f, World.RunUntil(() => hand.HandContainer.AnchoredPosition.X == 250), 0.04f);
        Assert.Equal(Vector2.Zero, still.HandContainer.AnchoredPosition);
        Assert.Equal(0.35f, World.RunUntil(() => hand.HandContainer.AnchoredPosition.X == 0), 0.04f);
        World.RunUntil(() => hand.HandContainer.AnchoredPosition.X == 250, limit: 1);
    }

    [Fact]
    public void A_caption_shows_only_when_it_says_something_and_a_closed_hand_leaves_nothing_running()
    {
        var hand = Create<TapHandTutorial>();
        hand.Text = " ";
        hand.Open();
        // A caption of nothing but spaces counts as empty.
        Assert.False(hand.TextArea!.Entity.IsActive);

        hand.SetText("Tap here", withAnimation: true);
        // The caption is shown with its text at once, and the animation starts from 100 below.
        Assert.Equal((true, "Tap here", -100), (hand.TextArea.Entity.IsActive, hand.TextMesh!.Text, hand.TextArea.AnchoredPosition.Y));

        World.Run(1);
        hand.Close();
        World.RunUntil(() => !hand.IsAlive, limit: 1);
        World.Step();
        // The count is not tied to this hand, so a tween left by anything else in the test would
        // fail here too.
        Assert.Equal(0, Tweens.Count);
    }

    T Create<T>() where T : BaseHandTutorial
    {
        // The first call builds the canvas and the service. Later calls find that service on the
        // stage, so two hands in one test share it.
        var hands = Stage.Find<TutorialService>() ?? World.Build(entity =>
        {
            entity.Add<UiCanvas>();
            return entity.Add(new TutorialService { HandTemplates = TutorialHands.All });
        });
        var hand = hands.Create<T>()!;
        hand.MovementType = MovementType.WhileAnchor;
        return hand;
    }
}
