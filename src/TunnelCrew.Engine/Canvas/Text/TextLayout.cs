namespace TunnelCrew.Engine;

readonly record struct TextRequest(string Text, Vector2 Room, float FontSize, float MinFontSize, bool Wraps);

/// <summary>A run of characters that share a line, and its width in ems.</summary>
readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text broken into lines at the largest size that fits. It is worked out again only when the request changes.</summary>
sealed class TextLayout
{
    /// <summary>In ems: tighter than a book's, since these are captions of a few words.</summary>
    public const float LineHeight = 1.15f;

    const float Slack = 0.01f;
    const float ShrinkStep = 0.96f;

    TextRequest request;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows => request.Text.Length > 0 && (Size.X > request.Room.X + Slack || Size.Y > request.Room.Y + Slack);

    /// <summary>The width in ems of the longest line, when nothing wraps.</summary>
    public static float NaturalWidth(ReadOnlySpan<char> text)
    {
        var widest = 0f;
        foreach (var line in text.Split('\n'))
            widest = MathF.Max(widest, Typeface.Bold.Measure(text[line]));
        return widest;
    }

    public void Fit(TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        Break(wanted.FontSize);
        while (Overflows && FontSize > MathF.Max(wanted.MinFontSize, 1))
            Break(MathF.Max(FontSize * ShrinkStep, wanted.MinFontSize));
    }

    void Break(float fontSize)
    {
        var text = request.Text.AsSpan();
        var room = request.Wraps ? (request.Room.X + Slack) / fontSize : float.MaxValue;
        var widest = 0f;
        Lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var length = LongestRun(text[start..end], room);
                var line = new TextLine(start, length, Typeface.Bold.Measure(text.Slice(start, length)));
                Lines.Add(line);
                widest = MathF.Max(widest, line.Width);
                start = end - text[(start + length)..end].TrimStart(' ').Length;
            }
            while (start < end);
        }
        FontSize = fontSize;
        Size = new Vector2(widest, Lines.Count * LineHeight) * fontSize;
    }

    // A word is never split: one that is too long overflows, which makes the label shrink.
    static int LongestRun(ReadOnlySpan<char> text, float room)
    {
        var length = 0;
        foreach (var word in text.Split(' '))
        {
            if (text[word].IsEmpty)
                continue;
            if (length > 0 && Typeface.Bold.Measure(text[..word.End]) > room)
                break;
            length = word.End.Value;
        }
        return length;
    }
}
