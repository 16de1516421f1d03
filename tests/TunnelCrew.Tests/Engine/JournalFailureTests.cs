using System.Diagnostics;

namespace TunnelCrew.Tests;

/// <summary>A log or event file on a disk that refuses it now and then.</summary>
public sealed class JournalFailureTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_spell_of_refusal_is_reported_once_and_the_lines_between_are_kept()
    {
        using var game = new TestWorld();
        var journal = new Journal(folder["events.jsonl"]);

        foreach (var spell in new[] { "first", "second" })
        {
            var obstacle = Directory.CreateDirectory(folder["events.jsonl"]);
            journal.Append($"lost in the {spell} spell");
            journal.Append($"also lost in the {spell} spell");
            obstacle.Delete();

            journal.Append($"kept after the {spell} spell");
            Assert.Equal([$"kept after the {spell} spell"], File.ReadAllLines(folder["events.jsonl"]));
            File.Delete(folder["events.jsonl"]);
        }

        Assert.Equal(2, game.Logged(LogLevel.Warning).Count(line => line.Contains("events.jsonl cannot be written", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_pipe_in_the_place_of_the_journal_is_refused_at_once_and_the_lines_after_it_are_kept()
    {
        using var game = new TestWorld();
        var journal = new Journal(folder["game.log"]);
        using (var mkfifo = Process.Start("mkfifo", [folder["game.log"]]))
            mkfifo.WaitForExit();

        var canBeWritten = true;
        Assert.Null(Unhung.Run(() =>
        {
            journal.Append("lost in the pipe");
            canBeWritten = journal.CanBeWritten();
        }, "The journal waited for a reader."));
        Assert.False(canBeWritten);
        File.Delete(folder["game.log"]);
        journal.Append("kept");

        Assert.Equal(["kept"], File.ReadAllLines(folder["game.log"]));
        Assert.Single(game.Logged(LogLevel.Warning), line => line.Contains("game.log cannot be written. It is a pipe", StringComparison.Ordinal));
    }
}
