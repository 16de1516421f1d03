using System.Text;

namespace TunnelCrew.Engine;

/// <summary>
/// A text file that grows by lines. At its size limit it becomes the ".previous" file and starts again, so the two
/// hold the latest lines in bounded space. Lines that the disk refuses are dropped.
/// </summary>
public sealed class Journal(string path, int sizeLimit = 1 << 20)
{
    bool isFailing;

    public bool CanBeWritten() => Disk.Try(() => Open().Dispose()) is null;

    public void Append(string line)
    {
        var failure = Disk.Try(() => Write(Encoding.UTF8.GetBytes(line + "\n")));
        var isNews = failure is not null && !isFailing;

        // Settled before the warning goes out, because this may be the journal that the log is written to.
        isFailing = failure is not null;
        if (isNews)
            Log.Warning($"{path} cannot be written. {failure!.Message}");
    }

    void Write(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
            file.MoveTo(path + ".previous", overwrite: true);
        using var stream = Open();
        stream.Seek(0, SeekOrigin.End);
        stream.Write(line);
    }

    /// <summary>
    /// Opened to be read as well as written, because a pipe opened only to be written would wait for a reader. A pipe is
    /// refused as a full disk is: its lines would go to whoever read them, or nowhere.
    /// </summary>
    FileStream Open()
    {
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new IOException("It is a pipe rather than a file.");
    }
}
