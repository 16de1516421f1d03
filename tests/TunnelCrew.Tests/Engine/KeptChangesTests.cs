/*
 * Checks what a game session leaves in its data folder. Play opens the folder, runs a story in a
 * fresh TestWorld, quits and closes both, so a second Play on the same folder acts as the next
 * launch and knows only what reached the disk. The test of pauses builds its own store instead,
 * because it has to hold the write tasks back in HeldWrites and see when the game waits for them.
 */
namespace TunnelCrew.Tests;

/// <summary>What reaches the data folder, whatever else happens in the same frame, and how big its files may grow.</summary>
public sealed class KeptChangesTests : IDisposable
{
    const int FileLimit = 1 << 20;

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_change_of_a_frame_is_written_whatever_else_the_frame_writes()
    {
        string Saved() => File.ReadAllText(folder["save.json"]);

        // Each frame's changes must reach the disk by themselves: a crash before the next change would lose them.
        Play(game =>
        {
            Preferences.SetInt("wood", 3);
            Preferences.SetInt("gone", 1);
            game.World.Step(0.5f);
            // The file may not exist yet, and reading it would then throw, so its existence is
            // asked first.
            game.World.WaitFor(() => File.Exists(folder["save.json"]) && Saved().Contains("\"gone\""));

            Preferences.SetInt("coins", 5);
            Preferences.SetInt("ore", 2);
            // Wood already is 3. Setting it again after two real changes must not make the frame
            // look unchanged, or coins and ore would stay unwritten.
            Preferences.SetInt("wood", 3);
            game.World.Step(0.5f);
            game.World.WaitFor(() => Saved().Contains("\"coins\": 5") && Saved().Contains("\"ore\": 2"));

            Preferences.SetInt("coins", 6);
            // A removal has to reach the disk like a new value, here in the same frame as a change
            // to another key.
            Preferences.Delete("gone");
            game.World.Step(0.5f);
            game.World.WaitFor(() => Saved().Contains("\"coins\": 6") && !Saved().Contains("\"gone\""));
        });

        Play(_ => Assert.Equal((6, 2, 3), (Preferences.GetInt("coins"), Preferences.GetInt("ore"), Preferences.GetInt("wood"))));
    }

    // A save that nothing has changed is left alone on the disk.
    [Fact]
    public void Values_set_again_as_they_are_never_rewrite_the_save()
    {
        Play(_ =>
        {
            Preferences.SetInt("coins", 2);
            Preferences.SetText("name", "Knuckles");
        });
        // Taken after the first session has closed, so that session's own write is already in the
        // time.
        var written = File.GetLastWriteTimeUtc(folder["save.json"]);

        Play(game =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Preferences.SetInt("coins", 2);
                Preferences.SetText("name", "Knuckles");
                game.Step();
            }
        });

        Assert.Equal(written, File.GetLastWriteTimeUtc(folder["save.json"]));
        // This covers the first session too: its two values go in before any step and must not
        // cost two saves.
        Assert.False(File.Exists(folder["save.json.previous"]));
    }

    [Fact]
    public void What_the_game_writes_as_it_closes_is_kept()
    {
        Play(game =>
        {
            // Coins is set only from the quit callback, after the story's last step, so no
            // ordinary frame can have saved it.
            var closing = game.Spawn(new Witness("closing", []));
            closing.In["quit"] = _ => Preferences.SetInt("coins", 9);
            game.Step();
        });

        Play(_ => Assert.Equal(9, Preferences.GetInt("coins")));
    }

    // Every write is held back until something waits for it, so that each pause comes while one is under way.
    [Fact]
    public void A_pause_while_the_last_change_is_still_being_written_keeps_the_newest_one_whole()
    {
        var writes = new HeldWrites();
        // The world is disposed before the store it writes to, as nested usings close from the
        // inside out.
        using (var store = new FilePreferenceStore(folder["save.json"]) { WriteScheduler = writes })
        using (var game = new TestWorld(new Platform { Preferences = store }))
        {
            for (var round = 0; round < 3; round++)
            {
                // A shower of pickups changes the store every frame, also while a write is under way.
                for (var frame = 0; frame < 60; frame++)
                {
                    Preferences.SetInt("coins", round * 100 + frame);
                    game.Step();
                }
                // Sixty changed frames queue one task only: while it is held back, later changes
                // start no second write.
                Assert.Equal(1, writes.Held);
                // Set after the last step, so the pause itself has to notice and write it.
                Preferences.SetInt("wood", round);
                game.World.SetPaused(true);

                // Nothing is left to land on the disk later, over what the pause has kept.
                Assert.Equal(0, writes.Held);
                // The line endings pin whole numbers: wood is the last entry and has no comma,
                // coins has one. In round 1 the values must be 1 and 159.
                Assert.Contains($"\"wood\": {round}\n", File.ReadAllText(folder["save.json"]));
                Assert.Contains($"\"coins\": {round * 100 + 59},\n", File.ReadAllText(folder["save.json"]));
                game.World.SetPaused(false);
            }
            game.World.Quit();
        }
        Play(_ => Assert.Equal(2, Preferences.GetInt("wood")));
    }

    [Fact]
    public void The_log_and_the_event_files_stay_small_and_end_with_the_latest_line()
    {
        var filler = new string('x', 10_000);
        Play(game =>
        {
            // This makes 3 * 1,048,576 / 10,000 = 314 rounds, over three million characters for
            // each file. A current and a previous file together may hold only two limits, so the
            // oldest lines have to go.
            for (var line = 0; line < 3 * FileLimit / filler.Length; line++)
            {
                Log.Message($"line {line} {filler}");
                AnalyticsClient.Current.Send("filler", new("line", line), new("text", filler));
                AttributionClient.Current.Send("filler", [new("line", $"{line}"), new("text", filler)]);
            }
            Log.Message("the last line");
            AnalyticsClient.Current.Send("the last event");
            AttributionClient.Current.Send("the last event", []);
        });

        Assert.All(new[] { "game.log", "analytics.jsonl", "attribution.jsonl" }, name =>
        {
            // The lower bound of 1 matters as well: asking the length of a missing file throws, so
            // the files must really have rolled over.
            Assert.All(new[] { name, name + ".previous" }, file => Assert.InRange(new FileInfo(folder[file]).Length, 1, FileLimit));
            Assert.Contains("the last", File.ReadLines(folder[name]).Last(), StringComparison.Ordinal);
        });
        // The exact list shows that no third generation is left behind. There is no save.json,
        // since the story sets no preference.
        Assert.Equal(
            ["analytics.jsonl", "analytics.jsonl.previous", "attribution.jsonl", "attribution.jsonl.previous", "game.lock", "game.log",
                "game.log.previous"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>Runs a write only when the game waits for it.</summary>
    sealed class HeldWrites : TaskScheduler
    {
        /// <summary>
        /// Doubles as its own lock, since tasks may be queued and counted on different threads.
        /// </summary>
        readonly List<Task> waiting = [];

        public int Held
        {
            get
            {
                lock (waiting)
                    return waiting.Count;
            }
        }

        protected override void QueueTask(Task task)
        {
            lock (waiting)
                waiting.Add(task);
        }

        /// <summary>
        /// Called when a thread waits for a task of this scheduler. Nothing else here runs one, so
        /// a write that nobody waits for stays in the list and is counted by Held.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued)
        {
            lock (waiting)
                waiting.Remove(task);
            return TryExecuteTask(task);
        }

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (waiting)
                return [.. waiting];
        }
    }

    /// <summary>
    /// The world must quit before the usings close it and then the folder, as tests rely on what is
    /// written at the end.
    /// </summary>
    void Play(Action<TestWorld> story)
    {
        using var data = DataFolder.Open(folder.Path);
        using var game = new TestWorld(data.Platform);
        story(game);
        game.World.Quit();
    }
}
