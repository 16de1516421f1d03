/*
 * Checks that preferences, the log and the folder lock keep a player's progress through
 * relaunches, damage, refusing disks and rival games. Most tests go through Play, which opens the
 * data folder, runs a story in a new world, quits and closes both, so that each call stands for
 * one launch. Between launches a test reads or spoils the files in folder, while outside makes the
 * obstacles and holds what their links lead to. Two launches in a row leave the newer values in
 * save.json and the older ones in save.json.previous, which many tests rely on.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace TunnelCrew.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly HostileFiles outside = new();

    /// <summary>
    /// Gives empty text while there is no save, so that a test can poll it before the first write
    /// has landed.
    /// </summary>
    string Saved => File.Exists(folder["save.json"]) ? File.ReadAllText(folder["save.json"]) : "";

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void Values_of_every_kind_survive_a_relaunch()
    {
        const string awkward = "{\"name\": \"Zoë’s\\\n\"}";
        // Each value strains the text form in its own way: a fraction that is not exact in binary,
        // a whole number, one beyond the range of a long, and one small enough for an exponent.
        float[] floats = [0.1f, 1, -3e20f, 1e-5f];
        Play(_ =>
        {
            Preferences.SetText("text", awkward);
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetInt("gone", 1);
            for (var i = 0; i < floats.Length; i++)
                Preferences.SetFloat($"float{i}", floats[i]);
        });
        // Deleting in a launch of its own shows that a removal is saved too, and that the other
        // values outlive a launch that never touches them.
        Play(_ => Preferences.Delete("gone"));

        Play(_ =>
        {
            Assert.Equal(awkward, Preferences.GetText("text"));
            Assert.Equal(int.MinValue, Preferences.GetInt("int"));
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}")));
            Assert.False(Preferences.Has("gone"));
            // A value of another kind gives the caller's fallback rather than an error.
            Assert.Equal(7, Preferences.GetInt("text", 7));
        });
    }

    [Fact]
    public void A_change_is_written_without_a_quit_and_a_pause_writes_at_once() => Play(game =>
    {
        Preferences.SetInt("coins", 111);
        game.Step();
        // No frame is played while this spins, so the write that the step began has to finish
        // without help from the main thread.
        Assert.True(SpinWait.SpinUntil(() => Saved.Contains("111"), TimeSpan.FromSeconds(30)));
        // The next write is due within the 0.9 seconds of play, whether or not the first is over by then: the frames
        // that wait for it add no time, so a change kept only at a quit, or too seldom, never shows up.
        Preferences.SetInt("coins", 222);
        game.Run(0.9f);
        game.World.WaitFor(() => Saved.Contains("222"));

        Preferences.SetInt("coins", 333);
        game.World.SetPaused(true);
        // There is no waiting here: the save must be on disk by the time SetPaused returns.
        Assert.Contains("333", Saved);
        // A write keeps the save that it replaces as the previous copy, so that one is a single
        // step behind.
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
            // The end of a frame makes the 50 coins eligible for saving. The change to 0 is
            // followed by neither a frame nor a quit, so it is lost whole and the next launch
            // finds 50.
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

        // The second round shows that the damaged file never replaced the previous copy, which
        // must still hold 1, and that the next damaged file gets a new number instead of
        // overwriting the first.
        for (var time = 1; time <= 2; time++)
        {
            // Latin1 writes each character as one byte, so the damage reaches the disk exactly as
            // given, including bytes that are not valid UTF-8.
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

        // With nothing to read, coins starts from 0 and is saved as 1. The second launch makes it
        // 2, which shows that the fresh save is itself good.
        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));
        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));

        Assert.Contains("\"coins\": 2", Saved);
        Assert.Equal("one", File.ReadAllText(folder["save.json.damaged-1"]));
        Assert.Equal("two", File.ReadAllText(folder["save.json.previous.damaged-1"]));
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
        // Opening a pipe or reading an endless device could block for good, so the launch runs
        // under a time limit.
        PlayInTime(game => Assert.Equal(1, Preferences.GetInt("coins")));
        Assert.Contains("\"coins\": 1", Saved);
        Assert.Contains($"save.json cannot be read and is set aside as {folder["save.json.damaged-1"]}. {why}", Logged());
        Assert.Contains("previous good copy", Logged());
        // The obstacle is moved, not deleted. The second check reads the link's own entry,
        // whatever it leads to.
        Assert.True(Path.Exists(folder["save.json.damaged-1"]) || File.ResolveLinkTarget(folder["save.json.damaged-1"], false) is not null);

        Place(hostile, "save.json");
        // With both names taken there is no copy to fall back on, so coins counts from 0 and ends
        // at 5.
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
            // The refused value leaves the earlier one alone, so coins still reads 4 below. The
            // array and the number too large for a float read as 0.
            Preferences.SetFloat("coins", float.NaN);
            game.ExpectError("not a finite number");
            Assert.Equal((0, 0, 4), (Preferences.GetInt("odd"), Preferences.GetFloat("huge"), Preferences.GetInt("coins")));
        });
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_saving_resumes_when_it_can()
    {
        Play(_ => Preferences.SetInt("coins", 1));
        var away = folder.Path + ".away";

        Play(game =>
        {
            // The disk goes as a drive pulled out would: with a file in the folder's place, nothing there can be written.
            Directory.Move(folder.Path, away);
            File.WriteAllText(folder.Path, "");
            // Three changes in a row meet the refusing disk, though the failure is to be reported
            // once.
            for (var coins = 2; coins <= 4; coins++)
            {
                Preferences.SetInt("coins", coins);
                game.World.SetPaused(true);
            }
            game.ExpectError("cannot be saved");
            Assert.True(Preferences.IsFailingToSave);
            Assert.Contains("\"coins\": 1", File.ReadAllText(Path.Combine(away, "save.json")));

            // A change made while a refused write is under way waits for the next try.
            Preferences.SetInt("coins", 5);
            game.World.Step(0.5f);
            Preferences.SetInt("coins", 6);
            game.World.SetPaused(true);
            game.World.SetPaused(false);

            // The file has to go first, since a folder cannot be moved onto a name that is taken.
            File.Delete(folder.Path);
            Directory.Move(away, folder.Path);
            // The next try falls due within this stretch of play. It must save 6, the latest
            // value, and not the 5 that the refused write was carrying.
            game.Run(0.9f);
            game.World.WaitFor(() => game.Logged().Contains("Progress is being saved again."));
            Assert.Contains("\"coins\": 6", Saved);
            Assert.False(Preferences.IsFailingToSave);
        });
    }

    [Fact]
    public void A_folder_is_made_where_there_is_none_and_one_that_cannot_be_made_still_lets_the_game_run()
    {
        var quiet = new StringWriter();
        // Neither new nor data exists yet, so both levels have to be made.
        using (var fresh = DataFolder.Open(folder["new/data"], standardError: quiet))
        using (var first = new TestWorld(fresh.Platform))
        {
            Preferences.SetInt("coins", 1);
            Log.Warning("Heard in the log alone.");
            first.World.Quit();
        }
        Assert.Contains("\"coins\": 1", File.ReadAllText(folder["new/data/save.json"]));
        Assert.Equal("", quiet.ToString());

        File.WriteAllText(folder["file"], "");
        var heard = new StringWriter();
        // A folder cannot be made beneath a plain file, so neither the log nor the save has
        // anywhere to go, yet the game must start and quit as usual.
        using var data = DataFolder.Open(folder["file/data"], standardError: heard);
        using var game = new TestWorld(data.Platform);

        Preferences.SetInt("coins", 1);
        var check = AnalyticsClient.Current.CheckDependencies();
        // Analytics writes to the same folder, so its check has to report that storage is missing
        // instead of failing.
        game.World.WaitFor(() => check.IsCompleted && check.Result == AnalyticsStatus.StorageUnavailable);
        game.World.Quit();

        game.ExpectError("cannot be saved");
        Assert.Single(game.Logged(LogLevel.Warning));
        // With no log to read, the player hears why there, from the game that they started.
        Assert.Equal(2, heard.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Contains($"Warning {folder["file/data/game.log"]} cannot be written.", heard.ToString());
        Assert.Contains($"Error   Progress cannot be saved to {folder["file/data/save.json"]}", heard.ToString());
    }

    [Fact]
    public void No_text_that_an_entry_carries_starts_a_line_of_its_own_or_pushes_the_earlier_lines_out()
    {
        Play(_ =>
        {
            Log.Message("Before the replies.");
            // The text after the line feed imitates a real entry and could pass the pattern below.
            // The check for the whole escaped text is what shows that it stayed inside its own
            // entry.
            Log.Message("{\"time\":\"2030-01-01\n2030-01-01T00:00:00Z Error   FORGED\r\t\u0000\u001b[2K\u2028\"}");
            // An entry is cut after 6,000 characters, so 894,000 of these are left out and the
            // first message is not pushed out of the log.
            Log.Message(new string('9', 900_000));
            // The emoji takes two chars, at positions 6,000 and 6,001, so a plain cut would halve
            // it. It is kept whole, which leaves the 25 characters of the words after it.
            Log.Message($"{new string('9', 5999)}\U0001F600 split between its halves");
        });

        var lines = File.ReadAllLines(folder["game.log"]);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ (Message|Warning|Error  ) \S", line));
        // The bound covers the 6,000 characters kept, with room for the time, the level and the
        // note on what was cut.
        Assert.All(lines, line => Assert.InRange(Encoding.UTF8.GetByteCount(line), 1, 6100));
        Assert.Contains(lines, line => line.EndsWith(" Message Before the replies.", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(@"2030-01-01\n2030-01-01T00:00:00Z Error   FORGED\r\t\u0000\u001b[2K\u2028""}", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("9… and 894,000 characters more", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("9\U0001F600… and 25 characters more", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_closed()
    {
        // The first folder stays open for the whole statement, so the second call meets a lock
        // that is held.
        using (DataFolder.Open(folder.Path))
            Assert.Contains(folder.Path, Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path)).Message);

        DataFolder.Open(folder.Path).Dispose();
    }

    // A game without its lock would run beside another on the folder, and the two would overwrite each other's progress.
    [Theory]
    [InlineData(Hostile.Folder)]
    [InlineData(Hostile.Pipe)]
    [InlineData(Hostile.LinkToItself)]
    [InlineData(Hostile.LinkOutOfTheFolder)]
    [InlineData(Hostile.LinkToNothing)]
    public void Whatever_stands_in_the_way_of_the_lock_no_game_runs_unlocked_beside_another(Hostile hostile)
    {
        Play(_ => Preferences.SetInt("coins", 1));
        var saved = Saved;
        Place(hostile, "game.lock");

        // The second try shows that the first refusal did not clear the way or leave something
        // behind that lets the next game through.
        for (var game = 1; game <= 2; game++)
        {
            // Unhung.Run hands back the exception that the action threw, and a time limit covers
            // obstacles that would block the open.
            var refusal = Assert.IsType<DataFolderLockBlockedException>(
                Unhung.Run(() => DataFolder.Open(folder.Path).Dispose(), "The folder was not opened."));
            Assert.Contains($"while {folder["game.lock"]} is in the way; remove it", refusal.Message, StringComparison.Ordinal);
        }
        Assert.Equal(saved, Saved);
        outside.AssertUntouched();

        // A folder and a file need different calls. File.Delete does nothing when the name is
        // already gone, and on a link it removes the link and not its target.
        if (Directory.Exists(folder["game.lock"]))
            Directory.Delete(folder["game.lock"], recursive: true);
        File.Delete(folder["game.lock"]);
        // Once the obstacle is removed, as the message asks, the folder opens and its lock holds
        // again.
        using (DataFolder.Open(folder.Path))
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path));
    }

    /// <summary>
    /// Pairs each of the two names with each of the six obstacles, which makes twelve cases.
    /// </summary>
    public static TheoryData<string, Hostile> ThingsInTheWayOfTheSave()
    {
        TheoryData<string, Hostile> rows = [];
        foreach (var name in (string[])["save.json.tmp", "save.json.previous"])
        {
            foreach (var hostile in (Hostile[])[Hostile.Folder, Hostile.Pipe, Hostile.LinkOutOfTheFolder, Hostile.LinkToNothing,
                Hostile.LinkToAFullDevice, Hostile.AnotherUsersFile])
                rows.Add(name, hostile);
        }
        return rows;
    }

    // The scratch file and the previous copy are the game's to replace: each of these once stopped every save of a
    // session, or had the save written through a link into a file outside the folder.
    [Theory]
    [MemberData(nameof(ThingsInTheWayOfTheSave))]
    public void Whatever_stands_at_the_save_s_other_names_the_session_is_saved_in_the_folder_and_nothing_outside(string name, Hostile hostile)
    {
        // Two launches are needed so that both the save and its previous copy exist before the
        // obstacle takes a name. The key from the first one shows later that old values are
        // carried along.
        Play(_ => Preferences.SetInt("kept", 1));
        Play(_ => Preferences.SetInt("coins", 1));
        Place(hostile, name);

        PlayInTime(_ => Preferences.SetInt("coins", 2));

        // A null target means that the save is a file of its own and not a link that leads out of
        // the folder.
        Assert.Null(new FileInfo(folder["save.json"]).LinkTarget);
        var saved = JsonDocument.Parse(Saved).RootElement;
        Assert.Equal((1, 2), (saved.GetProperty("kept").GetInt32(), saved.GetProperty("coins").GetInt32()));
        outside.AssertUntouched();
        if (hostile == Hostile.AnotherUsersFile)
            Assert.Equal(HostileFiles.LeftBehind, File.ReadAllText(outside.LeftBehindPath));
        // A folder may hold something of the player's, so it is set aside with its contents
        // instead of being deleted.
        if (hostile == Hostile.Folder)
            Assert.True(Directory.Exists(folder[$"{name}.damaged-1/inside"]));
    }

    [Fact]
    public void A_save_reached_through_links_is_read_whole_and_then_kept_in_the_folder()
    {
        Play(_ =>
        {
            for (var key = 0; key < 20; key++)
                Preferences.SetInt($"key{key}", key);
        });
        // Without a previous copy the values can come only through the links, so a save that was
        // cut short in reading could not be hidden by the fallback.
        File.Delete(folder["save.json.previous"]);
        // Through two links, as a player's own link to a synced folder that is itself a link might lead.
        File.Move(folder["save.json"], outside["kept.json"]);
        File.CreateSymbolicLink(outside["synced.json"], outside["kept.json"]);
        File.CreateSymbolicLink(folder["save.json"], outside["synced.json"]);
        var kept = File.ReadAllText(outside["kept.json"]);

        Play(_ =>
        {
            Assert.Equal(19, Preferences.GetInt("key19"));
            Preferences.SetInt("coins", 3);
        });

        Assert.Null(new FileInfo(folder["save.json"]).LinkTarget);
        Assert.Contains("\"key19\": 19", Saved);
        Assert.Contains("\"coins\": 3", Saved);
        // The new save takes the place of the link, and the file at its far end keeps its old
        // text, without the coins.
        Assert.Equal(kept, File.ReadAllText(outside["kept.json"]));
    }

    public enum Removal
    {
        TheLock,
        TheWholeFolder,
        /// <summary>
        /// Takes away the same file as TheLock, but at a time when no frames are played, so the
        /// loss has to be noticed from Idle.
        /// </summary>
        TheLockWhilePaused,
    }

    [Theory]
    [InlineData(Removal.TheLock)]
    [InlineData(Removal.TheWholeFolder)]
    [InlineData(Removal.TheLockWhilePaused)]
    public void A_lock_removed_under_a_running_game_is_made_again_before_a_second_game_finds_the_folder_free(Removal removal)
    {
        Play(game =>
        {
            Preferences.SetInt("coins", 1);
            // A minimised game plays no frames, yet it still runs.
            var isPaused = removal == Removal.TheLockWhilePaused;
            game.World.SetPaused(isPaused);
            if (removal == Removal.TheWholeFolder)
                Directory.Delete(folder.Path, recursive: true);
            else
                File.Delete(folder["game.lock"]);

            bool IsMadeAgain() => game.Logged(LogLevel.Warning).Any(line => line.Contains("game.lock was removed while the game ran"));
            if (isPaused)
            {
                // Thirty looks of 0.05 seconds make 1.5 seconds of idling. The calls of Idle(0)
                // after them add no time, so the check must have fallen due by then, and the spin
                // only waits for its result.
                for (var look = 0; look < 30; look++)
                    game.World.Idle(0.05f);
                Assert.True(SpinWait.SpinUntil(() =>
                {
                    game.World.Idle(0);
                    return IsMadeAgain();
                }, TimeSpan.FromSeconds(30)), "The lock was not made again while the game was paused.");
            }
            else
            {
                // The lock is looked at within this stretch of play, and WaitFor then lets the
                // work finish without adding time.
                game.Run(1.2f);
                game.World.WaitFor(IsMadeAgain);
            }
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path));
            Assert.False(Preferences.IsFailingToSave);
        });
        // This holds for the case of the deleted folder too, so the folder and the save have to be
        // made anew before the game has closed.
        Assert.Contains("\"coins\": 1", Saved);
    }

    [Fact]
    public void A_data_folder_reached_through_a_link_is_the_player_s_choice_and_keeps_its_lock_and_its_save()
    {
        var linked = outside["linked"];
        Directory.CreateSymbolicLink(linked, folder.Path);

        using (var data = DataFolder.Open(linked))
        using (var game = new TestWorld(data.Platform))
        {
            Preferences.SetInt("coins", 1);
            // Long enough for the running game to look at its lock, which must not take the linked
            // path for a removed lock. The empty list of warnings below shows that it does not.
            game.Run(2.5f);
            game.World.SetPaused(true);
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(linked));
            // Both paths lead to one lock file, so the folder is held whichever way a second game
            // comes in.
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path));
            Assert.Empty(game.Logged(LogLevel.Warning));
            game.World.Quit();
        }
        Assert.Contains("\"coins\": 1", Saved);
        Assert.Null(new FileInfo(folder["save.json"]).LinkTarget);
    }

    [Fact]
    public void A_game_whose_removed_lock_another_game_took_saves_nothing_over_that_game_s_progress()
    {
        Play(_ => Preferences.SetInt("coins", 1));
        Play(game =>
        {
            File.Delete(folder["game.lock"]);
            // A second game starts before the first has made its lock again, and saves its own progress.
            using (new FileStream(folder["game.lock"], FileMode.Create, FileAccess.ReadWrite, FileShare.None))
            {
                File.WriteAllText(folder["save.json"], """{"coins": 9}""");
                Preferences.SetInt("coins", 2);
                // Time enough for the first game to look at its lock, find it held by another, and
                // stop saving.
                game.Run(1.2f);
                game.World.WaitFor(() => Preferences.IsFailingToSave);
            }

            // The folder holds the other game's progress now, so this one keeps off it even after that game has closed.
            Preferences.SetInt("coins", 3);
            // The lock is free by now, and both a longer stretch of play and a pause invite a
            // write. The game must still refuse, since it cannot know what the other one saved.
            game.Run(2.4f);
            game.World.SetPaused(true);
            Assert.True(Preferences.IsFailingToSave);
            game.ExpectError($"cannot be saved to {folder["save.json"]} any more. Another copy of the game opened the folder after its lock");
        });
        // The exact text is compared after the quit, so even the last write of a closing game is
        // covered.
        Assert.Equal("""{"coins": 9}""", Saved);
    }

    [Fact]
    public void A_lock_that_another_user_left_is_taken_and_holds_the_folder()
    {
        Place(Hostile.AnotherUsersFile, "game.lock");

        Play(_ =>
        {
            // Opening another user's file is not enough: the lock must also keep a second game
            // out.
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path));
            Preferences.SetInt("coins", 1);
        });
        Assert.Contains("\"coins\": 1", Saved);
    }

    [Fact]
    public void A_journal_keeps_its_latest_lines_whole_in_bounded_space()
    {
        var journal = new Journal(folder["lines"], sizeLimit: 10);

        // Each line takes 4 bytes with its line feed, so two fit into 10 and a third would make
        // 12. The file is then moved to the previous name, over the older one, which leaves 104
        // and 105 there and 106 in the current file.
        for (var line = 100; line < 107; line++)
            journal.Append($"{line}");

        Assert.Equal(["104\n105\n", "106\n"], [File.ReadAllText(folder["lines.previous"]), File.ReadAllText(folder["lines"])]);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);

        // A line longer than the limit still goes in whole, with no empty file moved over the older lines; and a line
        // that fills the file exactly stays with the one before it.
        var exact = new Journal(folder["exact"], sizeLimit: 8);
        // The line is 25 bytes with its line feed, far over 8, but the journal is still empty and
        // there is nothing to move. The next line moves it, and then two lines of 4 bytes fill the
        // limit exactly.
        exact.Append("a line longer than eight");
        Assert.False(File.Exists(folder["exact.previous"]));
        exact.Append("abc");
        exact.Append("def");
        Assert.Equal(["a line longer than eight\n", "abc\ndef\n"], [File.ReadAllText(folder["exact.previous"]), File.ReadAllText(folder["exact"])]);
    }

    string Logged() => File.ReadAllText(folder["game.log"]);

    void Place(Hostile hostile, string name) => outside.Place(hostile, folder[name]);

    /// <summary>
    /// Unhung.Run returns the exception of the launch, or null when it ended well, so a failed
    /// check inside the story fails the test here.
    /// </summary>
    void PlayInTime(Action<TestWorld> story) => Assert.Null(Unhung.Run(() => Play(story), "The game did not start."));

    /// <summary>
    /// One launch of the game. With quit set to false the world is dropped without its last save,
    /// which stands for a crash. The world is disposed before the data folder, which frees the lock
    /// for the next launch.
    /// </summary>
    void Play(Action<TestWorld> story, bool quit = true)
    {
        using var data = DataFolder.Open(folder.Path);
        using var game = new TestWorld(data.Platform);
        story(game);
        if (quit)
            game.World.Quit();
    }
}
