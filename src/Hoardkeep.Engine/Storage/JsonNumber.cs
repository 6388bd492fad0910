/*
 * Checks a number in one pass, left to right, with a single index that the digit helper moves on.
 */
namespace Hoardkeep.Engine.Storage;

/// <summary>The shape of a JSON number, which the runtime's own parsing of numbers is laxer about.</summary>
internal static class JsonNumber
{
    public static bool IsValid(ReadOnlySpan<char> number)
    {
        var at = number.StartsWith("-") ? 1 : 0;
        // Also fails an empty text, which the cursor passes where no number begins.
        if (at == number.Length || !char.IsAsciiDigit(number[at]))
            return false;
        // A leading zero ends the whole part, so "012" stops at index 1 and fails the last
        // comparison.
        if (number[at] == '0')
            at++;
        else
            Digits(number, ref at);
        if (at < number.Length && number[at] == '.')
        {
            at++;
            if (!Digits(number, ref at))
                return false;
        }

        if (at < number.Length && number[at] is 'e' or 'E')
        {
            at++;
            if (at < number.Length && number[at] is '+' or '-')
                at++;
            if (!Digits(number, ref at))
                return false;
        }

        return at == number.Length;
    }

    /// <summary>
    /// False where no digit stands, as after the point in "1.".
    /// </summary>
    private static bool Digits(ReadOnlySpan<char> number, ref int at)
    {
        var start = at;
        while (at < number.Length && char.IsAsciiDigit(number[at]))
            at++;
        return at > start;
    }

}
