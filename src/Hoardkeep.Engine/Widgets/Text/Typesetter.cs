using System.Runtime.InteropServices;

namespace Hoardkeep.Engine.Widgets.Text;

/// <summary>Breaks a text into lines, shrinks it until it fits its box, and gives each letter its place.</summary>
/// <param name="advance">The width of a character as a fraction of the text's size.</param>
public sealed class Typesetter(Func<char, float> advance)
{
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.72f;
    private const float ShrinkStep = 0.94f;
    private const float LeastScale = 0.1f;
    private const int EvenOutRounds = 4;
    private const string NeverStartsALine = "，。！？、：；）》」”…,.!?:;)%";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    /// <summary>The letters of the text last set.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>
    /// Sets a text and returns the room that it takes. A box of 0 on an axis does not bound it there.
    /// </summary>
    public Vector2 Set(
        string text, TextStyle style, Vector2 box, TextAlign align = TextAlign.Centre, bool wraps = false)
    {
        Markup.Read(text, style.Size, letters);
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        var rim = style.OutlineWidth * style.Size;
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            BreakLines(wraps ? room.X / scale - 2 * rim : float.MaxValue);
            var block = Block() + new Vector2(2 * rim, 0);

            // The gap above the first line and below the last may hang out of the box.
            var fits = block.X * scale <= room.X + 0.01f && (block.Y - 0.2f * style.Size) * scale <= room.Y + 0.01f;
            if (!fits && scale > LeastScale)
                continue;
            if (wraps && lines[^1].Width < (block.X - 2 * rim) / 2)
                EvenOut(block.X - 2 * rim);
            var width = box.X > 0 ? box.X / scale : block.X;
            Place(width - 2 * rim, block.Y + style.Drop * style.Size, align, scale);
            return block * scale;
        }
    }

    /// <summary>A close guess at a heavy sans, so that layout is the same with any font and without a window.</summary>
    public static float TypicalAdvance(char character) => character switch
    {
        _ when IsIdeograph(character) => 1,
        ' ' => 0.26f,
        'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' or '(' or ')' => 0.29f,
        'f' or 'r' or 't' or '-' or '/' => 0.39f,
        'm' or 'w' or '%' => 0.84f,
        'M' or 'W' => 0.98f,
        'E' or 'F' or 'L' or 'S' or 'T' or (>= '0' and <= '9') => 0.58f,
        >= 'A' and <= 'Z' => 0.71f,
        _ => 0.54f,
    };

    private static bool IsIdeograph(char character) => character >= '\u2E80';

    private void BreakLines(float width)
    {
        lines.Clear();
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                AddLine(start, i);
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1].Character, letters[i].Character))
                lastBreak = i;
            used += WidthOf(i, i + 1);
            if (used > width && lastBreak > start && letters[i].Character != ' ')
            {
                AddLine(start, lastBreak);
                (start, used) = (lastBreak, WidthOf(lastBreak, i + 1));
            }
        }

        AddLine(start, letters.Count);
    }

    // For a stub of a last line: the narrowest measure that needs no more lines shares the words out.
    private void EvenOut(float widest)
    {
        var (count, tooNarrow, enough) = (lines.Count, widest / 2, widest + 0.1f);
        for (var i = 0; i < EvenOutRounds; i++)
        {
            var middle = (tooNarrow + enough) / 2;
            BreakLines(middle);
            (tooNarrow, enough) = lines.Count > count ? (middle, enough) : (tooNarrow, middle);
        }

        BreakLines(enough);
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverStartsALine.Contains(after)
            && (before == ' ' || IsIdeograph(before) || IsIdeograph(after));

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
            end--;
        var size = start < letters.Count ? letters[start].Size : 0;
        for (var i = start; i < end; i++)
            size = MathF.Max(size, letters[i].Size);
        lines.Add(new Line(start, end, WidthOf(start, end), size));
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += advance(letters[i].Character) * letters[i].Size;
        return width;
    }

    private Vector2 Block()
    {
        var block = Vector2.Zero;
        foreach (var line in lines)
            block = new Vector2(MathF.Max(block.X, line.Width), block.Y + line.Size * LineHeight);
        return block;
    }

    private void Place(float width, float height, TextAlign align, float scale)
    {
        var top = height / 2;
        foreach (var line in lines)
        {
            var left = (width - line.Width) * (int)align / 2 - width / 2;
            var pen = new Vector2(left, top - line.Size * (LineHeight + CapitalHeight) / 2);
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                letter.Origin = pen * scale;
                pen.X += advance(letter.Character) * letter.Size;
                letter.Size *= scale;
            }

            top -= line.Size * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
