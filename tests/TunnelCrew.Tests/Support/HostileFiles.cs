using System.Diagnostics;

namespace TunnelCrew.Tests;

/// <summary>What a hostile or unlucky hand can leave at a name where the game keeps a file.</summary>
public enum Hostile
{
    Pipe,
    LinkToAnEndlessDevice,
    LinkToAFullDevice,
    LargerThanAnySave,
    Folder,
    LinkToNothing,
    LinkToItself,
    LinkOutOfTheFolder,

    /// <summary>Left by a run as another user, and read-only, so that only a user who may write anywhere could write it.</summary>
    AnotherUsersFile,
}

/// <summary>Puts those things in place, with the files outside the data folder that their links lead to.</summary>
public sealed class HostileFiles : IDisposable
{
    public const string Notes = "The player's own notes, which no game of theirs may touch.\n";
    public const string LeftBehind = "{\"half written by a run as another user\": ";

    readonly TemporaryFolder outside = new();

    public HostileFiles() => File.WriteAllText(NotesPath, Notes);

    /// <summary>Where a link out of the folder leads.</summary>
    public string NotesPath => outside["notes.txt"];

    /// <summary>Where a link to nothing leads: nothing may ever be made there.</summary>
    public string NothingPath => outside["nothing"];

    /// <summary>A second name, outside the folder, for the last file that another user left.</summary>
    public string LeftBehindPath => outside["left-behind"];

    /// <summary>A path outside the data folder.</summary>
    public string this[string name] => outside[name];

    public void Dispose() => outside.Dispose();

    /// <summary>Puts the thing in place of whatever stood at the path.</summary>
    public void Place(Hostile hostile, string path)
    {
        File.Delete(path);
        switch (hostile)
        {
            case Hostile.Pipe:
                Run("mkfifo", path);
                break;
            case Hostile.LinkToAnEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Hostile.LinkToAFullDevice:
                File.CreateSymbolicLink(path, "/dev/full");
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
                File.CreateSymbolicLink(path, NothingPath);
                break;
            case Hostile.LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
            case Hostile.LinkOutOfTheFolder:
                File.CreateSymbolicLink(path, NotesPath);
                break;
            case Hostile.AnotherUsersFile:
                File.WriteAllText(path, LeftBehind);
                File.Delete(LeftBehindPath);
                Run("ln", path, LeftBehindPath);
                Run("chmod", "0444", path);
                // Only a user who may give files away can; for any other, the file is still one that it cannot write.
                Run("chown", "-f", "65534:65534", path);
                break;
        }
    }

    /// <summary>Nothing outside the data folder was written or made through a link.</summary>
    public void AssertUntouched()
    {
        Assert.Equal(Notes, File.ReadAllText(NotesPath));
        Assert.False(Path.Exists(NothingPath), $"{NothingPath} was made through a link.");
    }

    /// <summary>True if this user may write the file, as one who may write anywhere may write another user's.</summary>
    public static bool MayWrite(string path)
    {
        try
        {
            File.OpenWrite(path).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
    }
}
