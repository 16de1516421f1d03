/*
 * Takes one RemoteConfigService through a missing, a good, an unchanged and a malformed document
 * in turn, reading the difficulty as several types along the way. The order matters, because each
 * fetch is judged by what the ones before it left active.
 */
namespace TunnelCrew.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Remote_values_arrive_only_with_a_fetch_and_outlast_a_later_one_that_fails()
    {
        using var folder = new TemporaryFolder();
        using var disk = DataFolder.Open(folder.Path);
        using var bench = new ServiceBench(platform: disk.Platform);
        var remote = bench.World.Spawn(new RemoteConfigService());
        void Fetch(string? document)
        {
            if (document is not null)
                File.WriteAllText(Path.Combine(folder.Path, "remote-config.json"), document);
            var fetching = remote.StartRoutine(remote.FetchRemoteData());
            bench.World.World.WaitFor(() => !fetching.IsRunning);
        }
        static T Difficulty<T>() => new RemoteDataGlobalDifficulty<T>().GetParameter();

        Fetch(null);
        bench.World.ExpectError("(E0x2). LastFetchStatus: Unavailable");
        // Before any fetch has succeeded, a parameter gives the empty value of its type.
        Assert.Equal((false, "", 0), (remote.RemoteConfigExist, Difficulty<string>(), Difficulty<int>()));

        Fetch("""{"global_difficulty":4294967298}""");
        Assert.Equal((true, 2), (remote.RemoteConfigExist, Difficulty<int>()));
        // With no warning so far, the one found below can only come from the repeated fetch.
        Assert.Empty(bench.World.Logged(LogLevel.Warning));
        Fetch(null);
        Assert.Equal(["Remote Config activation did not apply any new data."], bench.World.Logged(LogLevel.Warning));
        Fetch("{oops");
        bench.World.ExpectError("(E0x2). LastFetchStatus: Malformed");

        Assert.True(remote.RemoteConfigExist);
        // The int is 2 because 4294967298 exceeds 2^32 by 2 and the higher bits are dropped.
        Assert.Equal(("4294967298", 2, 4294967298f), (Difficulty<string>(), Difficulty<int>(), Difficulty<float>()));
        Assert.False(Difficulty<bool>());
        Assert.Equal("Unsupported type: Int64", Assert.Throws<InvalidOperationException>(() => Difficulty<long>()).Message);
    }
}
