namespace TunnelCrew.Tests;

public sealed class ServiceProviderTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_service_asked_for_before_its_turn_is_initialised_on_the_spot_and_only_once()
    {
        int? seen = null;
        var service = world.Build(entity =>
        {
            entity.Add(new Witness("early", [])).In["created"] = _ => seen = ServiceProvider.GetService<Counting>()?.Starts;
            return entity.Add<Counting>();
        });

        Assert.Equal((1, 1), (seen, service.Starts));
        Assert.Empty(world.Logged());
    }

    [Fact]
    public void The_first_of_two_serves_and_a_missing_one_is_logged()
    {
        var (first, second) = (world.Spawn(new Counting()), world.Spawn(new Counting()));
        Assert.Same(first, ServiceProvider.GetService<Counting>());
        Assert.True(second.IsInitialized);

        first.Entity.Destroy();
        second.Entity.Destroy();
        world.Step();

        Assert.False(first.WasRegisteredAtTheEnd);
        Assert.Null(ServiceProvider.GetService<Counting>());
        Assert.Equal(["Counting service is already registered.", "There is no service : Counting"], world.Logged());
    }

    [Fact]
    public void Delayed_calls_run_each_at_its_own_frame_unless_their_owner_has_gone()
    {
        var (owner, doomed) = (world.Spawn(new Blank()), world.Spawn(new Blank()));
        List<string> calls = [];
        Action Note(string name) => () => calls.Add($"{name}@{Time.FrameCount}");

        DelayMethod.DelayConstTime(owner, Note("2s"), 2);
        DelayMethod.DelayNumberedFrame(owner, Note("3 frames"), 3);
        DelayMethod.DelayConstTime(owner, Note("-1s"), -1);
        DelayMethod.DelayOneFrame(owner, Note("1 frame"));
        DelayMethod.DelayNumberedFrame(owner, Note("0 frames"), 0);
        DelayMethod.DelayOneFrame(owner, null);
        DelayMethod.DelayConstTime(doomed, Note("orphan"), 1);
        doomed.Entity.Destroy();
        world.Run(3);

        Assert.Equal(["0 frames@0", "-1s@1", "1 frame@1", "3 frames@3", "2s@120"], calls);
    }

    sealed class Counting : ServiceScopeBase<Counting>
    {
        public int Starts { get; private set; }

        public bool WasRegisteredAtTheEnd { get; private set; } = true;

        public override void Initialize() => Starts++;

        public override void DeInitialize() => WasRegisteredAtTheEnd = ServiceProvider.HasService<Counting>();
    }
}
