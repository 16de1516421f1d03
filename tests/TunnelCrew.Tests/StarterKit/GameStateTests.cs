/*
 * Checks which singleton survives when several exist or a scene goes away, and what a change of
 * game state sets off. The singleton tests load the scene "Level", whose order of entities
 * matters; the state test spawns its own manager and listens to the events of GameEvent.
 */
namespace TunnelCrew.Tests;

public sealed class GameStateTests : IDisposable
{
    readonly TestWorld world = new(assets: new AssetRegistry().AddScene("Level", _ =>
    {
        // Stands first in the scene, so that it asks for the instance before the managers have
        // started. The answer must be the Manager of the scene, not a new one made in haste.
        var early = new Entity("Early").Add(new Witness("early", []));
        early.In["created"] = _ => Assert.Equal("Manager", GameManager.Instance.Entity.Name);
        new Entity("Manager").Add<GameManager>();
        new Entity("Spare").Add<GameManager>();
        new Entity("Keeper").Add<Keeper>();
    }));

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_first_singleton_stays_even_if_it_was_asked_for_early_and_a_second_removes_itself()
    {
        Stage.LoadNow("Level");
        world.Step();

        Assert.Equal("Manager", Assert.Single(Stage.FindAll<GameManager>()).Entity.Name);
        Assert.DoesNotContain(Stage.FindScene("Level")!.Roots, root => root.Name == "Spare");
    }

    [Fact]
    public void A_singleton_that_went_with_its_scene_is_made_anew_and_then_outlives_every_scene()
    {
        Stage.Unload(Stage.LoadNow("Level"));
        world.Step();
        var made = GameManager.Instance;
        // The manager made on demand must not belong to the scene that was open when it was made,
        // or it would go with it here.
        Stage.Unload(Stage.FindScene("Test")!);
        world.Step();

        Assert.Same(made, GameManager.Instance);
        Assert.Equal(("GameManager_Instance", "Keeper"), (made.Entity.Name, Keeper.Instance.Entity.Name));
    }

    /// <summary>
    /// None raises no event yet shows the joystick. Play and Win together match no single state, so
    /// nothing is raised and the joystick is hidden.
    /// </summary>
    [Theory]
    [InlineData(GameState.Begin, "Begin", false)]
    [InlineData(GameState.Play, "Play", true)]
    [InlineData(GameState.LevelEnd, "LevelEnd", false)]
    [InlineData(GameState.LevelSelect, "LevelSelect", false)]
    [InlineData(GameState.Win, "Win", false)]
    [InlineData(GameState.Lose, "Lose", false)]
    [InlineData(GameState.Restart, "Restart", false)]
    [InlineData(GameState.Pause, "Pause", false)]
    [InlineData(GameState.None, "", true)]
    [InlineData(GameState.Play | GameState.Win, "", false)]
    public void A_state_raises_its_own_event_and_shows_or_hides_the_joystick(GameState state, string raised, bool showsJoystick)
    {
        var manager = world.Spawn(new GameManager());
        var joystick = new Entity("Joystick");
        world.Spawn(new JoystickActiveController { Joystick = joystick });
        world.Step();
        Assert.False(joystick.IsActive);
        var heard = "";
        // Listens to every public event without arguments, so that a wrong or additional one would
        // show up in heard. The name loses its "On": OnPlay is noted as "Play".
        foreach (var channel in typeof(GameEvent).GetEvents().Where(channel => channel.EventHandlerType == typeof(Action)))
            channel.AddEventHandler(null, new Action(() => heard += channel.Name["On".Length..]));

        GameEvent.ChangeGameState(state);

        Assert.Equal((state, raised, showsJoystick), (manager.GetGameState, heard, joystick.IsActive));
    }

    sealed class Keeper : SingletonDontDestroy<Keeper>;
}
