using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace TunnelCrew.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string Saved => File.Exists(folder["save.json"]) ? File.ReadAllText(folder["save.json"]) : "";

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_every_kind_survive_a_relaunch()
    {
        const string awkward = "{\"name\": \"Zoë’s\\\n\"}";
        float[] floats = [0.1f, 1, -3e20f, 1e-5f];
        Play(_ =>
        {
            Preferences.SetText("text", awkward);
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetInt("gone", 1);
            for (var i = 0; i < floats.Length; i++)
                Preferences.SetFloat($"float{i}", floats[i]);
        });
        Play(_ => Preferences.Delete("gone"));

        Play(_ =>
        {
            Assert.Equal(awkward, Preferences.GetText("text"));
            Assert.Equal(int.MinValue, Preferences.GetInt("int"));
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}")));
            Assert.False(Preferences.Has("gone"));
            Assert.Equal(7, Preferences.GetInt("text", 7));
        });
    }

    [Fact]
    public void A_change_is_written_without_a_quit_and_a_pause_writes_at_once() => Play(game =>
    {
        Preferences.SetInt("coins", 111);
        game.Step();
        Assert.True(SpinWait.SpinUntil(() => Saved.Contains("111"), TimeSpan.FromSeconds(30)));
        // The next write is due within the 0.9 seconds of play, whether or not the first is over by then: the frames
        // that wait for it add no time, so a change kept only at a quit, or too seldom, never shows up.
        Preferences.SetInt("coins", 222);
        game.Run(0.9f);
        game.World.WaitFor(() => Saved.Contains("222"));

        Preferences.SetInt("coins", 333);
        game.World.SetPaused(true);
        Assert.Contains("333", Saved);
        Assert.Contains("222", File.ReadAllText(folder["save.json.previous"]));
        // Each write is the whole save once, not added to the one before it.
        Assert.Single(Regex.Matches(Saved, "\"coins\""));
        Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(Saved).RootElement.ValueKind);
    });

    [Fact]
    public void A_crash_in_the_middle_of_a_purchase_saves_neither_half()
    {
        Play(quit: false, story: game =>
        {
            Preferences.SetInt("coins", 50);
            game.Step();
            Preferences.SetInt("coins", 0);
        });

        Play(_ => Assert.Equal(50, Preferences.GetInt("coins")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": \"\u00ff\u00fe\"}")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_previous_copy_is_used(string damage)
    {
        Play(_ => Preferences.SetInt("coins", 1));
        Play(_ => Preferences.SetInt("coins", 2));

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(folder["save.json"], damage, Encoding.Latin1);
            Play(_ => Assert.Equal(1, Preferences.GetInt("coins")));
            Assert.Equal(damage, File.ReadAllText(folder[$"save.json.damaged-{time}"], Encoding.Latin1));
            Assert.Contains("\"coins\": 1", Saved);
        }
        Assert.Contains("previous good copy", File.ReadAllText(folder["game.log"]));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_them()
    {
        File.WriteAllText(folder["save.json"], "one");
        File.WriteAllText(folder["save.json.previous"], "two");

        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));
        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));

        Assert.Contains("\"coins\": 2", Saved);
        Assert.Equal("one", File.ReadAllText(folder["save.json.damaged-1"]));
        Assert.Equal("two", File.ReadAllText(folder["save.json.previous.damaged-1"]));
    }

    public enum Hostile
    {
        Pipe,
        LinkToAnEndlessDevice,
        LargerThanAnySave,
        Folder,
        LinkToNothing,
        LinkToItself,
    }

    // None of these is a save, and each once stopped the start or hung it: set aside, it costs no more than a damaged save.
    [Theory]
    [InlineData(Hostile.Pipe, "It is empty, or a pipe or a device rather than a file.")]
    [InlineData(Hostile.LinkToAnEndlessDevice, "It is empty, or a pipe or a device rather than a file.")]
    [InlineData(Hostile.LargerThanAnySave, "At 3,221,225,472 bytes it is larger than any save.")]
    [InlineData(Hostile.Folder, "It is a folder.")]
    [InlineData(Hostile.LinkToNothing, "Could not find file")]
    [InlineData(Hostile.LinkToItself, "Too many levels of symbolic links")]
    public void What_no_save_could_be_is_set_aside_at_once_for_the_previous_copy_or_a_fresh_start(Hostile hostile, string why)
    {
        Play(_ => Preferences.SetInt("coins", 1));
        Play(_ => Preferences.SetInt("coins", 2));

        Place(hostile, "save.json");
        PlayInTime(game => Assert.Equal(1, Preferences.GetInt("coins")));
        Assert.Contains("\"coins\": 1", Saved);
        Assert.Contains($"save.json cannot be read and is set aside as {folder["save.json.damaged-1"]}. {why}", Logged());
        Assert.Contains("previous good copy", Logged());
        Assert.True(Path.Exists(folder["save.json.damaged-1"]) || File.ResolveLinkTarget(folder["save.json.damaged-1"], false) is not null);

        Place(hostile, "save.json");
        Place(hostile, "save.json.previous");
        PlayInTime(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 5));
        Assert.Contains("\"coins\": 5", Saved);
        Assert.Contains("There is no good copy of the save, so the game starts afresh.", Logged());
    }

    [Fact]
    public void One_odd_value_does_not_cost_the_rest_of_the_save()
    {
        File.WriteAllText(folder["save.json"], """{"odd": [1], "huge": 1e999, "coins": 4}""");

        Play(game =>
        {
            Preferences.SetFloat("coins", float.NaN);
            game.ExpectError("not a finite number");
            Assert.Equal((0, 0, 4), (Preferences.GetInt("odd"), Preferences.GetFloat("huge"), Preferences.GetInt("coins")));
        });
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_saving_resumes_when_it_can()
    {
        Play(_ => Preferences.SetInt("coins", 1));
        // A folder in the way stops even a user who may write anywhere.
        var obstacle = Directory.CreateDirectory(folder["save.json.tmp"]);

        Play(game =>
        {
            for (var coins = 2; coins <= 4; coins++)
            {
                Preferences.SetInt("coins", coins);
                game.World.SetPaused(true);
            }
            game.ExpectError("cannot be saved");
            Assert.Contains("\"coins\": 1", Saved);

            // A change made while a refused write is under way waits for the next try.
            Preferences.SetInt("coins", 5);
            game.World.Step(0.5f);
            Preferences.SetInt("coins", 6);
            game.World.SetPaused(true);
            game.World.SetPaused(false);

            obstacle.Delete();
            game.Run(0.9f);
            game.World.WaitFor(() => game.Logged().Contains("Progress is being saved again."));
            Assert.Contains("\"coins\": 6", Saved);
        });
    }

    [Fact]
    public void A_folder_is_made_where_there_is_none_and_one_that_cannot_be_made_still_lets_the_game_run()
    {
        using (var fresh = DataFolder.Open(folder["new/data"]))
        using (var first = new TestWorld(fresh.Platform))
        {
            Preferences.SetInt("coins", 1);
            first.World.Quit();
        }
        Assert.Contains("\"coins\": 1", File.ReadAllText(folder["new/data/save.json"]));

        File.WriteAllText(folder["file"], "");
        using var data = DataFolder.Open(folder["file/data"]);
        using var game = new TestWorld(data.Platform);

        Preferences.SetInt("coins", 1);
        var check = AnalyticsClient.Current.CheckDependencies();
        game.World.WaitFor(() => check.IsCompleted && check.Result == AnalyticsStatus.StorageUnavailable);
        game.World.Quit();

        game.ExpectError("cannot be saved");
        Assert.Single(game.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_closed()
    {
        using (DataFolder.Open(folder.Path))
            Assert.Contains(folder.Path, Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path)).Message);

        DataFolder.Open(folder.Path).Dispose();
    }

    // A game without its lock would run beside another on the folder, and the two would overwrite each other's progress.
    [Theory]
    [InlineData(Hostile.Folder)]
    [InlineData(Hostile.Pipe)]
    [InlineData(Hostile.LinkToItself)]
    public void Whatever_stands_in_the_way_of_the_lock_no_game_runs_unlocked_beside_another(Hostile hostile)
    {
        Play(_ => Preferences.SetInt("coins", 1));
        var saved = Saved;
        Place(hostile, "game.lock");

        for (var game = 1; game <= 2; game++)
        {
            var refusal = Assert.IsType<DataFolderLockBlockedException>(
                Unhung.Run(() => DataFolder.Open(folder.Path).Dispose(), "The folder was not opened."));
            Assert.Contains($"while {folder["game.lock"]} is in the way; remove it", refusal.Message, StringComparison.Ordinal);
        }
        Assert.Equal(saved, Saved);

        if (Directory.Exists(folder["game.lock"]))
            Directory.Delete(folder["game.lock"], recursive: true);
        File.Delete(folder["game.lock"]);
        using (DataFolder.Open(folder.Path))
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path));
    }

    [Fact]
    public void A_journal_keeps_its_latest_lines_whole_in_bounded_space()
    {
        var journal = new Journal(folder["lines"], sizeLimit: 10);

        for (var line = 100; line < 107; line++)
            journal.Append($"{line}");

        Assert.Equal(["104\n105\n", "106\n"], [File.ReadAllText(folder["lines.previous"]), File.ReadAllText(folder["lines"])]);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    string Logged() => File.ReadAllText(folder["game.log"]);

    /// <summary>Puts something that no save could be where a save is kept, in place of what stood there.</summary>
    void Place(Hostile hostile, string name)
    {
        var path = folder[name];
        File.Delete(path);
        switch (hostile)
        {
            case Hostile.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case Hostile.LinkToAnEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Hostile.LargerThanAnySave:
                // Sparse: it takes no room on the disk, yet says that it holds 3 GB.
                using (var huge = File.Create(path))
                {
                    huge.Write("{\"coins\": 7"u8);
                    huge.SetLength(3L << 30);
                }
                break;
            case Hostile.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Hostile.LinkToNothing:
                File.CreateSymbolicLink(path, folder["nothing"]);
                break;
            case Hostile.LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
        }
    }

    void PlayInTime(Action<TestWorld> story) => Assert.Null(Unhung.Run(() => Play(story), "The game did not start."));

    void Play(Action<TestWorld> story, bool quit = true)
    {
        using var data = DataFolder.Open(folder.Path);
        using var game = new TestWorld(data.Platform);
        story(game);
        if (quit)
            game.World.Quit();
    }
}
