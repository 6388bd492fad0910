using System.Globalization;
using System.Text;

namespace Hoardkeep.Engine.Storage;

/// <summary>A place in a JSON text, and the tokens that the save is made of: texts, numbers and punctuation.</summary>
internal sealed class PrefsCursor(string text)
{
    private readonly StringBuilder word = new();
    private int at;

    public int At
    {
        get => at;
        set => at = value;
    }


    public bool AtEnd => at >= text.Length;

    public char Next => text[at];

    public void Skip() => at++;

    public object? ReadValue()
    {
        SkipSpace();
        if (AtEnd)
            return null;
        if (Next == '"')
            return ReadText();
        var start = at;
        while (!AtEnd && Next is '-' or '+' or '.' or 'e' or 'E' or (>= '0' and <= '9'))
            at++;
        var number = text.AsSpan(start, at - start);
        return JsonNumber.IsValid(number)
            && double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value)
                ? value
                : null;
    }

    public string? ReadText()
    {
        if (!Take('"'))
            return null;
        word.Clear();
        while (!AtEnd && Next is not ('"' or < ' '))
        {
            if (Next != '\\')
            {
                word.Append(Next);
                at++;
            }
            else if (Unescaped() is { } letter)
            {
                word.Append(letter);
            }
            else
            {
                return null;
            }
        }

        if (AtEnd || Next != '"')
            return null;
        at++;
        return word.ToString();
    }

    private char? Unescaped()
    {
        if (at + 1 >= text.Length)
            return null;
        at += 2;
        switch (text[at - 1])
        {
            case '"' or '\\' or '/':
                return text[at - 1];
            case 'b':
                return '\b';
            case 'f':
                return '\f';
            case 'n':
                return '\n';
            case 'r':
                return '\r';
            case 't':
                return '\t';
            case 'u' when at + 4 <= text.Length && ushort.TryParse(
                text.AsSpan(at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                at += 4;
                return (char)code;
            default:
                return null;
        }
    }

    /// <summary>
    /// Takes the rest of the line as a text that one damaged byte broke, and goes past it: its first and last letters
    /// stand where its quotes were, one of them still a quote, and a quote, a backslash or a control between them is
    /// marked as no text. Null where the line is not like that, or is cut short: every line of a save ends.
    /// </summary>
    public string? SalvageText()
    {
        SkipSpace(newLines: false);
        if (text.IndexOf('\n', at) is not (>= 0 and var end))
            return null;
        var line = text.AsSpan(at, end - at).TrimEnd();
        var last = line.TrimEnd(',').Length + at - 1;

        // A closing quote that a byte took the place of is still followed by its comma.
        if (last - at < 1 || text[last] != '"' && (text[at] != '"' || !line.EndsWith(",")))
            return null;

        word.Clear();
        foreach (var letter in text.AsSpan(at + 1, last - at - 1))
            word.Append(letter is '"' or '\\' or < ' ' ? '\uFFFD' : letter);
        at = last + 1;
        SkipSpace(newLines: false);
        if (!AtEnd && Next == ',')
            at++;
        return word.ToString();
    }

    // Up to the next comma outside brackets and texts, the end of the object, or the end of the line.
    public void PassOver()
    {
        var (depth, isInText) = (0, false);
        for (; !AtEnd && Next != '\n'; at++)
        {
            if (isInText && Next == '\\' && at + 1 < text.Length && text[at + 1] != '\n')
                at++;
            else if (Next == '"')
                isInText = !isInText;
            else if (isInText)
                continue;
            else if (Next is '[' or '{')
                depth++;
            else if (depth == 0 && Next == '}')
                return;
            else if (Next == ']' || Next == '}')
                depth = Math.Max(0, depth - 1);
            else if (depth == 0 && Next == ',')
                break;
        }

        at++;
    }

    public bool IsBeforeEnd(bool afterLine = false) => NextBeyond(afterLine) is not { } next || next == '}';

    /// <summary>
    /// Whether a comma and then a key follow, or the end of the object and nothing after it: where a value ends as a
    /// save's values do.
    /// </summary>
    public bool IsBeforePairOrEnd()
    {
        if (AtEnd || Next is not (',' or '}'))
            return false;
        var start = at++;
        SkipSpace();
        var isWhole = text[start] == ',' ? !AtEnd && Next == '"' : AtEnd;
        at = start;
        return isWhole;
    }

    /// <summary>Whether a pair may begin anywhere past this line: whether a quote comes after it.</summary>
    public bool IsPairAfterLine() => text.IndexOf('"', NextLine()) >= 0;

    /// <summary>Where the next line begins, or the end.</summary>
    public int NextLine() => text.IndexOf('\n', at) is >= 0 and var end ? end + 1 : text.Length;

    /// <summary>Whether the next line begins a pair, its key's quote first.</summary>
    public bool IsBeforePair() => NextBeyond(afterLine: true) == '"';

    /// <summary>
    /// Whether at least half the lines after this one begin with a key, as where the printer puts each pair on its own.
    /// </summary>
    public bool AreLinesPairs()
    {
        var lines = text[at..].Split('\n').Skip(1).ToList();
        return lines.Count > 0 && 2 * lines.Count(line => line.TrimStart(" \t\r").StartsWith('"')) >= lines.Count;
    }

    /// <summary>Whether nothing but space is left on the line.</summary>
    public bool IsAtLineEnd() => RestOfLine().IsWhiteSpace();

    /// <summary>What is left of the line, without its break.</summary>
    public ReadOnlySpan<char> RestOfLine()
    {
        var line = text.AsSpan(at);
        return (line.IndexOf('\n') is >= 0 and var end ? line[..end] : line).TrimEnd('\r');
    }

    // The first letter past the space, and past the rest of the line first where asked; null at the end.
    private char? NextBeyond(bool afterLine)
    {
        var start = at;
        if (afterLine)
            at = text.IndexOf('\n', at) is >= 0 and var end ? end : text.Length;
        SkipSpace();
        (start, at) = (at, start);
        return start < text.Length ? text[start] : null;
    }

    public bool Take(char letter)
    {
        SkipSpace();
        if (AtEnd || Next != letter)
            return false;
        at++;
        return true;
    }

    public void SkipSpace(bool newLines = true)
    {
        while (!AtEnd && Next is ' ' or '\t' or '\r' || newLines && !AtEnd && Next == '\n')
            at++;
    }

    public string Quote(int start)
    {
        var line = text.AsSpan(start, Math.Min(16, text.Length - start));
        return $"\"{(line.IndexOfAny('\r', '\n') is >= 0 and var end ? line[..end] : line)}\"";
    }
}
