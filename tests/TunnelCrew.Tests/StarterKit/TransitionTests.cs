/*
 * Checks the cover that hides scene changes and other work, and the film bars. Controller builds a
 * complete transition controller on any entity; the constructor uses it for the one under test and
 * the scene "Yard" for a spare that must remove itself. Times are measured by running the world
 * until the cover is inactive.
 */
namespace TunnelCrew.Tests;

public sealed class TransitionTests : IDisposable
{
    readonly TestWorld world = new(assets: new AssetRegistry().AddScene("Yard", _ => Controller(new Entity("Spare"))));
    readonly TransitionController transition;

    public TransitionTests() => transition = world.Build(Controller);

    UiGroup Cover => transition.TransitionCanvasGroup;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Another_scene_is_added_and_the_active_one_is_replaced_each_behind_the_cover()
    {
        world.Spawn(new SceneController());
        var checks = 0;
        InternetConnectController.OnCheckInternet += () => checks++;
        // Runs at the very moment of loading, so it catches a scene that comes in while the cover
        // is still partly clear.
        Stage.SceneLoaded += _ => Assert.Equal(1, Cover.Alpha);

        SceneEvents.Fire_OnChangeScene("Yard");
        world.Run(2);
        var first = Stage.ActiveScene!;
        // The first Yard was added beside Test. Now that Yard is the active scene, a new Yard
        // takes its place, and the old one must be unloaded.
        SceneEvents.Fire_OnChangeScene("Yard");
        world.Run(2);
        // An unknown scene is logged without any time passing. It still counts as one of the three
        // connection checks, and it leaves the active scene and the inactive cover as they were.
        SceneEvents.Fire_OnChangeScene("Nowhere");
        world.ExpectError("Nowhere");

        Assert.Equal(["Test", "Yard"], Stage.OpenScenes.Select(scene => scene.Name));
        Assert.Equal(("Yard", false, "Yard"), (first.Name, first.IsLoaded, Stage.ActiveScene!.Name));
        Assert.Equal((3, false), (checks, Cover.Entity.IsActive));
        Assert.Same(transition, Assert.Single(Stage.FindAll<TransitionController>()));
    }

    /// <summary>The game runs at half speed, so scaled stretches take twice their length.</summary>
    [Theory]
    [InlineData("direct", null, 0.3)]
    [InlineData("direct action", 0.0, 1.3)]
    [InlineData("action", 0.2, 1.4)]
    [InlineData("late action", 0.7, 1.4)]
    [InlineData("pause", null, 1.8)]
    [InlineData("task", null, 2.3)]
    [InlineData("awaitable action", 0.2, 1.5)]
    [InlineData("awaitable", null, 2.35)]
    [InlineData("routine", 1.0, 1.5)]
    public void Each_fade_covers_acts_and_clears_on_its_own_clock(string kind, double? actsAt, double clearsAt)
    {
        world.Step();
        // At half speed, a stretch on the wrong clock lasts too long or too short and misses the
        // expected time.
        Time.Scale = 0.5f;
        var start = Time.UnscaledNow;
        (float At, float Alpha)? acted = null;
        // Notes the real time since the start and how opaque the cover is when the hidden work
        // runs. It stays null if the work is not called.
        void Act() => acted = (Time.UnscaledNow - start, Cover.Alpha);
        switch (kind)
        {
            case "direct": transition.DirectTransition(0.3f); break;
            case "direct action": transition.DirectTransitionAction(Act, 1, 0.3f); break;
            case "action": transition.TransitionAction(Act, 1, false, 0.5f); break;
            // Differs from the case above only in the flag, which moves the act from 0.2 to 0.7
            // seconds; both clear at 1.4.
            case "late action": transition.TransitionAction(Act, 1, true, 0.5f); break;
            case "pause": transition.TransitionAction(1); break;
            case "task": transition.AsyncTransitionAction(Task.CompletedTask, 1, true, 0.5f).Forget(); break;
            case "awaitable action": transition.TransitionActionAwaitable(Act, 1).Forget(); break;
            case "awaitable": transition.TransitionAwaitable(1).Forget(); break;
            default: transition.StartRoutine(transition.TransitionScene(_ => Act())); break;
        }

        Assert.Equal(clearsAt, world.RunUntil(() => !Cover.Entity.IsActive), 0.06);
        Assert.Equal(0, Cover.Alpha);
        // Here -1 stands for no act on either side, so a case without one fails if something was
        // called after all.
        Assert.Equal(actsAt ?? -1, acted?.At ?? -1, 0.06);
        // The work must run behind a fully opaque cover; cases without an act pass by the default
        // of 1.
        Assert.Equal(1, acted?.Alpha ?? 1);
    }

    // What runs behind the cover is someone else's; if it fails, the player must still get his screen back.
    [Fact]
    public void The_cover_clears_even_when_what_it_hides_fails()
    {
        transition.TransitionAction(() => throw new InvalidOperationException("The scene would not load."), 1, false, 0);

        // The exception must be logged and not end the fade, or the cover would stay up past the
        // limit.
        world.RunUntil(() => !Cover.Entity.IsActive, limit: 2);
        world.ExpectError("The scene would not load.");
    }

    [Fact]
    public void The_bars_slide_in_after_their_delay_and_out_again()
    {
        (bool, float, float) State() =>
            (transition.MoviePanel.IsActive, transition.UpMovieImage.AnchoredPosition.Y, transition.DownMovieImage.AnchoredPosition.Y);
        transition.OpenMovieEffect(1);
        world.Run(0.9f);
        // Just before the delay of one second is over, the panel is still off and the bars wait
        // 200 units outside, one above and one below.
        Assert.Equal((false, 200, -200), State());
        world.Run(0.6f);
        Assert.Equal((true, 0, 0), State());

        var closing = transition.CloseMovieEffect();
        // The closing is waited for by its own completion, so the panel must already be off when
        // it reports the end.
        world.RunUntil(() => closing.IsCompleted);
        Assert.Equal((false, 200, -200), State());
    }

    /// <summary>
    /// Takes the entity from its caller, so that it serves both as a scene's content and as the
    /// builder in the constructor. The children are created before the controller is added, so it
    /// starts with all its references set.
    /// </summary>
    static TransitionController Controller(Entity entity)
    {
        var bars = entity.AddChild("Bars");
        return entity.Add(new TransitionController
        {
            TransitionCanvasGroup = entity.AddChild("Cover").Add<UiGroup>(),
            MoviePanel = bars,
            UpMovieImage = bars.AddChild("Up").Add<UiRect>(),
            DownMovieImage = bars.AddChild("Down").Add<UiRect>(),
        });
    }
}
