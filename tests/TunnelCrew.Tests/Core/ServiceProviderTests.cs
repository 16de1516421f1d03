/*
 * Checks when ServiceProvider initialises a service, which of two it hands out and what it logs
 * when there is none. Counting records its own Initialize calls and whether its kind was still
 * registered when it was taken down.
 */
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
            // The witness is added first, so its "created" callback asks for Counting before that
            // service's own turn. The lookup must initialise it, and its turn must not do so
            // again.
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
        // The second is refused registration but is initialised all the same.
        Assert.True(second.IsInitialized);

        first.Entity.Destroy();
        second.Entity.Destroy();
        world.Step();

        Assert.False(first.WasRegisteredAtTheEnd);
        Assert.Null(ServiceProvider.GetService<Counting>());
        Assert.Equal(["Counting service is already registered.", "There is no service : Counting"], world.Logged());
    }

    sealed class Counting : ServiceScopeBase<Counting>
    {
        public int Starts { get; private set; }

        /// <summary>
        /// Starts as true, so false proves that DeInitialize ran and found the kind already
        /// unregistered.
        /// </summary>
        public bool WasRegisteredAtTheEnd { get; private set; } = true;

        public override void Initialize() => Starts++;

        public override void DeInitialize() => WasRegisteredAtTheEnd = ServiceProvider.HasService<Counting>();
    }
}
