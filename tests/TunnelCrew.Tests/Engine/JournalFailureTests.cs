namespace TunnelCrew.Tests;

/// <summary>A log or event file on a disk that refuses it now and then, or at a name where something else stands.</summary>
public sealed class JournalFailureTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly HostileFiles outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void Each_spell_of_refusal_is_reported_once_and_the_lines_between_are_kept()
    {
        using var game = new TestWorld();
        var journal = new Journal(folder["sub/events.jsonl"]);

        foreach (var spell in new[] { "first", "second" })
        {
            // With a file where its folder should be, nothing can be written there, not even by a user who may write anywhere.
            File.WriteAllText(folder["sub"], "");
            journal.Append($"lost in the {spell} spell");
            journal.Append($"also lost in the {spell} spell");
            Assert.True(journal.IsFailing);
            File.Delete(folder["sub"]);
            Directory.CreateDirectory(folder["sub"]);

            journal.Append($"kept after the {spell} spell");
            Assert.False(journal.IsFailing);
            Assert.Equal([$"kept after the {spell} spell"], File.ReadAllLines(folder["sub/events.jsonl"]));
            Directory.Delete(folder["sub"], recursive: true);
        }

        Assert.Equal(2, game.Logged(LogLevel.Warning).Count(line => line.Contains("events.jsonl cannot be written", StringComparison.Ordinal)));
    }

    // A link at a journal's name once had its size limit measured on the link, so that the file behind it grew without
    // end; the rest once lost every line, or waited for a reader.
    [Theory]
    [InlineData(Hostile.Folder)]
    [InlineData(Hostile.Pipe)]
    [InlineData(Hostile.LinkOutOfTheFolder)]
    [InlineData(Hostile.LinkToNothing)]
    [InlineData(Hostile.LinkToAFullDevice)]
    [InlineData(Hostile.AnotherUsersFile)]
    public void Whatever_stands_at_a_journal_s_names_its_lines_are_kept_in_the_folder_within_its_limit(Hostile hostile)
    {
        using var game = new TestWorld();
        const int limit = 100;
        var journal = new Journal(folder["game.log"], limit);
        outside.Place(hostile, folder["game.log"]);
        outside.Place(hostile, folder["game.log.previous"]);
        // A user who may write anywhere writes on in another user's file, which is one that a log could be.
        var standsInTheWay = hostile != Hostile.AnotherUsersFile || !HostileFiles.MayWrite(folder["game.log"]);

        var lines = Enumerable.Range(1, 40).Select(number => $"line {number} of forty").ToArray();
        Assert.Null(Unhung.Run(() => Array.ForEach(lines, journal.Append), "The journal waited for a reader."));

        foreach (var name in (string[])["game.log", "game.log.previous"])
        {
            var file = new FileInfo(folder[name]);
            Assert.Null(file.LinkTarget);
            Assert.InRange(file.Length, 1, limit);
        }
        Assert.Equal(lines[^1], File.ReadAllLines(folder["game.log"])[^1]);
        Assert.True(journal.CanBeWritten());
        outside.AssertUntouched();
        if (standsInTheWay)
            Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains($"is set aside as {folder["game.log.damaged-1"]}", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Logged(LogLevel.Warning), line => line.Contains("cannot be written", StringComparison.Ordinal));
    }
}
