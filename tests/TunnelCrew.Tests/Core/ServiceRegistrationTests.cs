namespace TunnelCrew.Tests;

/// <summary>Services that come and go while another of their kind serves the game.</summary>
public sealed class ServiceRegistrationTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_refused_duplicate_that_goes_away_leaves_the_live_service_in_place()
    {
        var live = world.Spawn(new Sentry());
        var duplicate = world.Spawn(new Sentry());

        duplicate.Entity.Destroy();
        world.Step();
        Assert.Same(live, ServiceProvider.GetService<Sentry>());

        // Once the live one goes too, the registry forgets the kind, and one made later serves in its place.
        live.Entity.Destroy();
        world.Step();
        Assert.Null(ServiceProvider.GetService<Sentry>());
        var successor = world.Spawn(new Sentry());
        Assert.Same(successor, ServiceProvider.GetService<Sentry>());

        Assert.Equal(["Sentry service is already registered.", "There is no service : Sentry"], world.Logged());
    }

    sealed class Sentry : ServiceScopeBase<Sentry>;
}
