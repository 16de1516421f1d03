using System.Text;

namespace TunnelCrew.Engine;

/// <summary>
/// A text file that grows by lines. At its size limit it becomes the ".previous" file and starts again, so the two
/// hold the latest lines in bounded space. Lines that the disk refuses are dropped.
/// </summary>
public sealed class Journal(string path, int sizeLimit = 1 << 20)
{
    bool isFailing;

    /// <summary>True from a line that the disk refused until one that it took.</summary>
    public bool IsFailing => isFailing;

    public bool CanBeWritten() => Attempt(static (_, _, _) => { }, []) is null;

    public void Append(string line)
    {
        var failure = Attempt(Write, Encoding.UTF8.GetBytes(line + "\n"));
        var isNews = failure is not null && !isFailing;

        // Settled before the warning goes out, because this may be the journal that the log is written to.
        isFailing = failure is not null;
        if (isNews)
            Log.Warning($"{path} cannot be written. {failure!.Message}");
    }

    /// <summary>Works on the journal's file, and then tells the log what had to be set aside for it.</summary>
    Exception? Attempt(Action<FileStream, byte[], List<(string, string)>> work, byte[] line)
    {
        List<(string Name, string Aside)> setAside = [];
        var failure = Disk.Try(() =>
        {
            using var stream = OpenPlain(path, setAside);
            work(stream, line, setAside);
        });
        foreach (var (name, aside) in setAside)
            Log.Warning($"{name} was not a file that the game could write, and is set aside as {aside}.");
        return failure;
    }

    void Write(FileStream stream, byte[] line, List<(string, string)> setAside)
    {
        if (stream.Length > 0 && stream.Length + line.Length > sizeLimit)
        {
            // Closed first, since some systems rename no file that is open. Renaming replaces whatever stood at the older
            // name without writing through it; only a folder stops it.
            stream.Dispose();
            var older = path + ".previous";
            if (Disk.IsFolder(older))
                setAside.Add((older, Disk.SetAside(older)));
            File.Move(path, older, overwrite: true);
            using var fresh = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            fresh.Write(line);
            return;
        }
        stream.Seek(0, SeekOrigin.End);
        stream.Write(line);
    }

    /// <summary>
    /// Opens a plain file at the name. A link is never written through, since the size limit would be measured on the
    /// link and the lines would go to a file outside the folder; so a link, a folder, a pipe or a file that another user
    /// left is set aside, and a new file is made in its place.
    /// </summary>
    static FileStream OpenPlain(string name, List<(string, string)> setAside)
    {
        if (!Disk.IsLink(name) && !Disk.IsFolder(name))
        {
            try
            {
                return Open(name);
            }
            catch (Exception failure) when (failure is UnauthorizedAccessException or NotAFile && File.Exists(name))
            {
            }
        }
        setAside.Add((name, Disk.SetAside(name)));
        return Open(name);
    }

    /// <summary>Opened to be read as well as written, because a pipe opened only to be written would wait for a reader.</summary>
    static FileStream Open(string name)
    {
        var stream = new FileStream(name, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new NotAFile();
    }

    sealed class NotAFile() : IOException("It is a pipe rather than a file.");
}
