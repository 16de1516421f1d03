/*
 * Loads the embedded font once and answers questions about its characters: whether they exist, how
 * wide they are and how tall capitals stand. The constructor reads the file, then the table
 * directory, then the values that depend on it, and this order matters because the later steps
 * look up their tables by name. After that the data is only read.
 */
using System.Buffers.Binary;
using System.Text;

namespace TunnelCrew.Engine;

/// <summary>The game's one font, read from its TrueType tables. All measures are in ems.</summary>
sealed partial class Typeface
{
    /// <summary>Extra room after each letter: this weight is set so tight that small letters run together.</summary>
    const float Tracking = 0.015f;

    readonly byte[] file;
    readonly Dictionary<string, int> tables = [];
    /// <summary>
    /// Characters that lead to glyph 0 are left out, so Has is false for them.
    /// </summary>
    readonly Dictionary<char, int> glyphs = [];
    readonly float emsPerUnit;
    /// <summary>
    /// Glyphs beyond this count share the last stored advance: with 100 entries, glyph 250 reads
    /// entry 99.
    /// </summary>
    readonly int advanceCount;
    readonly int advanceTable;

    Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        file = new byte[stream.Length];
        stream.ReadExactly(file);

        // The records start at byte 12 and take 16 bytes each; the name comes first and the offset
        // 8 bytes in, hence 20.
        for (var i = 0; i < Unsigned(4); i++)
            tables[Encoding.ASCII.GetString(file, 12 + i * 16, 4)] = Offset(20 + i * 16);
        emsPerUnit = 1f / Unsigned(tables["head"] + 18);
        advanceCount = Unsigned(tables["hhea"] + 34);
        advanceTable = tables["hmtx"];
        CapHeight = Signed(tables["OS/2"] + 88) * emsPerUnit;
        ReadCharacterMap();
    }

    public static Typeface Bold { get; } = new("OpenSans-ExtraBold.ttf");

    public float CapHeight { get; }

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>How far the pen moves for a character.</summary>
    public float Advance(char character) =>
        Unsigned(advanceTable + 4 * Math.Min(glyphs.GetValueOrDefault(character), advanceCount - 1)) * emsPerUnit + Tracking;

    /// <summary>
    /// Adds up the advances, so the tracking after the last letter counts too.
    /// </summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advance(character);
        return width;
    }

    // The Windows Unicode map, which lists runs of characters in four parallel columns.
    void ReadCharacterMap()
    {
        var maps = tables["cmap"];
        // Throws when the font has no such map.
        var entry = Enumerable.Range(0, Unsigned(maps + 2)).Select(i => maps + 4 + i * 8)
            .First(at => Unsigned(at) == 3 && Unsigned(at + 2) == 1);
        var map = maps + Offset(entry + 4);
        // The width of a column in bytes, not its number of runs.
        var column = Unsigned(map + 6);
        for (var run = map + 14; run < map + 14 + column; run += 2)
        {
            // Two bytes of padding follow the first column, which is why the later ones are 2
            // further on.
            var (last, first, shift) = (Unsigned(run), Unsigned(run + column + 2), Unsigned(run + 2 * column + 2));
            var listPointer = run + 3 * column + 2;
            var list = Unsigned(listPointer);
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                // The list's offset counts from the place where it is stored, not from the start
                // of the map.
                var listed = list == 0 ? code : Unsigned(listPointer + list + 2 * (code - first));
                // The sum wraps at 65536, which lets a shift go backwards: 65 + 65500 gives 29.
                if (listed != 0 && (listed + shift & 0xFFFF) is var glyph and not 0)
                    glyphs[(char)code] = glyph;
            }
        }
    }

    int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(at));

    int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
