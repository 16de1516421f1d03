using System.Buffers;
using System.Globalization;
using System.Text;

namespace TunnelCrew.Engine;

/// <summary>The folder that holds one player's save, log and event files. One game at a time may have it open.</summary>
public sealed class DataFolder : IDisposable
{
    public const string SaveName = "save.json";

    /// <summary>
    /// The longest text of one entry in the log. A reply from a service can be of any length, and one line of its length
    /// would push every earlier line out of the log.
    /// </summary>
    const int LongestEntry = 6000;

    /// <summary>What would break a line, or hide or rewrite what a terminal shows of one.</summary>
    static readonly SearchValues<char> LineBreakers = SearchValues.Create(
        string.Concat(Enumerable.Range(0, 0x20).Select(code => (char)code)) + "\u007f\u0085\u2028\u2029");

    readonly FolderLock? claim;
    readonly Journal log;
    readonly TimeProvider clock;
    readonly FilePreferenceStore preferences;
    readonly TextWriter standardError;

    DataFolder(string path, Platform basis, TextWriter standardError)
    {
        this.standardError = standardError;
        string InFolder(string name) => Path.Combine(path, name);

        // A folder that cannot be made shows up as a save that cannot be written, which is reported once.
        Disk.Try(() => Directory.CreateDirectory(path));
        claim = FolderLock.Claim(InFolder("game.lock"));

        log = new Journal(InFolder("game.log"));
        clock = basis.Clock;
        Log.Written += WriteToLog;

        preferences = new FilePreferenceStore(InFolder(SaveName), claim);
        Platform = basis with
        {
            Preferences = preferences,
            Analytics = new AnalyticsClient(new Journal(InFolder("analytics.jsonl"))),
            Attribution = new AttributionClient(new Journal(InFolder("attribution.jsonl"))),
            RemoteConfig = new RemoteConfigClient(() => File.ReadAllText(InFolder("remote-config.json"))),
        };
    }

    /// <summary>The platform that was passed in, now keeping its files here.</summary>
    public Platform Platform { get; }

    /// <summary>Opens the folder, making it if need be. Dispose of it after the world that ran on it.</summary>
    /// <param name="standardError">Hears the warnings and errors for as long as the log cannot be written.</param>
    /// <exception cref="DataFolderInUseException">Another game has it open.</exception>
    public static DataFolder Open(string path, Platform? basis = null, TextWriter? standardError = null) =>
        new(Path.GetFullPath(path), basis ?? new Platform(), standardError ?? Console.Error);

    public void Dispose()
    {
        preferences.Dispose();
        Log.Written -= WriteToLog;
        claim?.Dispose();
    }

    void WriteToLog(LogEntry entry)
    {
        var line = $"{clock.GetUtcNow().UtcDateTime:s}Z {entry.Level,-7} {OneLine(entry.Text)}";
        log.Append(line);
        // A player whose log cannot be written would otherwise hear of nothing that goes wrong, a lost save included.
        if (log.IsFailing && entry.Level != LogLevel.Message)
            standardError.WriteLine(line);
    }

    /// <summary>
    /// Keeps an entry to a line of its own, of bounded length, whatever text it carries: a line break in a reply would
    /// otherwise start a line that reads as the game's own.
    /// </summary>
    static string OneLine(string text)
    {
        if (text.Length <= LongestEntry && !text.AsSpan().ContainsAny(LineBreakers))
            return text;
        var line = new StringBuilder(LongestEntry + 40);
        var read = 0;
        for (; read < text.Length && line.Length < LongestEntry; read++)
        {
            var character = text[read];
            _ = character switch
            {
                '\n' => line.Append("\\n"),
                '\r' => line.Append("\\r"),
                '\t' => line.Append("\\t"),
                _ when LineBreakers.Contains(character) => line.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => line.Append(character),
            };
        }
        // Half a pair of surrogates would leave a character that no reader can show.
        if (read < text.Length && char.IsLowSurrogate(text[read]))
            line.Append(text[read++]);
        if (read < text.Length)
            line.Append(CultureInfo.InvariantCulture, $"… and {text.Length - read:N0} characters more");
        return line.ToString();
    }
}

/// <summary>A second game was started on a data folder. The message is meant for the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running on {folder}. Close it first, or choose another data folder.");

/// <summary>Something that is not the game's lock stands where the lock is kept. The message is meant for the player.</summary>
public sealed class DataFolderLockBlockedException(string lockPath)
    : Exception($"The game cannot lock its data folder against a second copy while {lockPath} is in the way; remove it and start the game again.");
