namespace TunnelCrew.Game;

/// <summary>The two ends of a service's life.</summary>
public interface IServiceScope
{
    void Initialize();

    void DeInitialize();
}
