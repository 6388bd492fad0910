/*
 * Turns rich text into a flat list of letters, each with the size and colour in force where it
 * stands. Read walks the text with one pen, which Obey changes at a tag it knows and which stamps
 * the letters that follow. Nothing is stacked: a closing tag returns to the plain look, not to
 * that of an enclosing tag.
 */
using System.Globalization;

namespace Hoardkeep.Engine.Widgets.Text;

/// <summary>Reads the colour and size tags of a rich text. Anything else in angle brackets is plain text.</summary>
public static class Markup
{
    public static void Read(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Letter(' ', size, null);
        for (var i = 0; i < text.Length; i++)
        {
            // Counted from '<' to '>', so skipping it lands on '>' and the loop steps past. For
            // "<b>" it is 2, Obey refuses "b", and all three characters stay as text.
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && Obey(text.Slice(i + 1, tagLength - 1), size, ref pen))
                i += tagLength;
            else
                letters.Add(pen with { Character = text[i] });
        }
    }

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Read(text, 1, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    private static bool Obey(ReadOnlySpan<char> tag, float plainSize, ref Letter pen)
    {
        if (tag is "/color")
            pen.Color = null;
        else if (tag is "/size")
            pen.Size = plainSize;
        else if (tag.StartsWith("color="))
            pen.Color = ReadColor(tag["color=".Length..].Trim('"'));
        else if (tag.StartsWith("size="))
            pen.Size = ReadSize(tag["size=".Length..], plainSize);
        else
            return false;
        return true;
    }

    /// <summary>
    /// A percentage is of the plain size, not the pen's: at 40, "150%" gives 60 but "30" gives 30.
    /// An unreadable number gives the plain size.
    /// </summary>
    private static float ReadSize(ReadOnlySpan<char> value, float plainSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return plainSize;
        return value.EndsWith("%") ? plainSize * number / 100 : number;
    }

    /// <summary>
    /// An unreadable colour gives null, as if unmarked, though its tag is still swallowed.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        var code = value switch
        {
            "white" => "#FFFFFF",
            "black" => "#22203A",
            "red" => "#FF4D5E",
            "orange" => "#FFA030",
            "yellow" => "#FFD84A",
            "green" => "#7BE34A",
            "cyan" => "#5CE6FF",
            "blue" => "#5AA9FF",
            "purple" => "#C45CFF",
            _ => value,
        };
        return Color.TryParse(code, out var color) ? color : null;
    }
}
