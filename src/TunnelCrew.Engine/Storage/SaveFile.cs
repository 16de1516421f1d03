using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TunnelCrew.Engine;

/// <summary>One JSON object on disk with its previous good copy beside it. No crash leaves it half written.</summary>
sealed class SaveFile(string path)
{
    /// <summary>
    /// Far more than any save can hold: a whole campaign writes under 30 KB, and the ground has room for no more than
    /// about 35 KB of dug cells. A larger file is not read at all, since it could be too large for the reader to hold.
    /// </summary>
    public const int LargestSave = 16 << 20;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly ArrayBufferWriter<byte> text = new();
    readonly string previousPath = path + ".previous";
    readonly string temporaryPath = path + ".tmp";

    /// <summary>Unreadable files that still stand where a write would destroy them.</summary>
    readonly Queue<string> damaged = new();

    public string Path => path;

    /// <summary>True when the values came from the previous copy.</summary>
    public bool WasRecovered { get; private set; }

    public Dictionary<string, object> Load()
    {
        var values = Read(path);
        if (values is null && (values = Read(previousPath)) is not null)
        {
            WasRecovered = true;
            Log.Warning($"The game continues from the previous good copy, {previousPath}.");
        }
        else if (damaged.Count > 0)
        {
            Log.Warning("There is no good copy of the save, so the game starts afresh.");
        }

        // Should the disk refuse now, the first write tries again and reports it.
        Disk.Try(SetDamagedAside);
        return values ?? [];
    }

    /// <summary>Sorts the values by key as it goes.</summary>
    /// <returns>What stood in the way of the save and was set aside, each as a line for the log.</returns>
    public List<string> Write(List<KeyValuePair<string, object>> values)
    {
        SetDamagedAside();
        var setAside = MakeWay();
        // Made anew, so that nothing is ever written through a link or into a file that another user left.
        using (var stream = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(ToJson(values));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporaryPath, path, previousPath);
        else
            File.Move(temporaryPath, path);
        return setAside;
    }

    /// <summary>
    /// The scratch file is the game's own, whatever stands at its name: a write cut off, a run as another user or a
    /// hostile hand may have left a file, a link or a pipe there, and each is removed, never written through. The save
    /// and its previous copy are replaced by renaming, which never writes through what stood there either. Only a
    /// folder stops a removal or a rename, so a folder at any of the three names is set aside.
    /// </summary>
    List<string> MakeWay()
    {
        List<string> setAside = [];
        foreach (var name in (ReadOnlySpan<string>)[temporaryPath, path, previousPath])
        {
            if (Disk.IsFolder(name))
                setAside.Add($"A folder stood at {name}, in the way of the save, and is set aside as {Disk.SetAside(name)}.");
        }
        File.Delete(temporaryPath);
        return setAside;
    }

    ReadOnlySpan<byte> ToJson(List<KeyValuePair<string, object>> values)
    {
        values.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        text.ResetWrittenCount();
        using var json = new Utf8JsonWriter(text, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int whole: json.WriteNumber(key, whole); break;
                case float number: json.WriteNumber(key, number); break;
                default: json.WriteString(key, (string)value); break;
            }
        }
        json.WriteEndObject();
        json.Flush();
        return text.WrittenSpan;
    }

    // One odd value in a hand-edited file must not cost the player the rest, so it is kept as text.
    static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => element.GetRawText(),
    };

    Dictionary<string, object>? Read(string file)
    {
        if (!System.IO.Path.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(ReadWhole(file));
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or InvalidDataException
            || Disk.IsFailure(failure))
        {
            Log.Warning($"{file} cannot be read and is set aside as {Disk.AsideName(file)}. {failure.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out var file))
        {
            if (Disk.Stands(file))
                Disk.SetAside(file);
            damaged.Dequeue();
        }
    }

    /// <summary>
    /// Reads a save only from a file of a save's size, and no more of it than the size it told. A pipe or a device tells
    /// none, and opening one could wait for ever or read without end.
    /// </summary>
    static ReadOnlyMemory<byte> ReadWhole(string file)
    {
        if (Directory.Exists(file))
            throw new InvalidDataException("It is a folder.");
        var size = ((FileInfo)Disk.Target(file)).Length;
        if (size == 0)
            throw new InvalidDataException("It is empty, or a pipe or a device rather than a file.");
        if (size > LargestSave)
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"At {size:N0} bytes it is larger than any save."));

        var text = new byte[size];
        using var stream = File.OpenRead(file);
        return text.AsMemory(0, stream.ReadAtLeast(text, text.Length, throwOnEndOfStream: false));
    }
}
