using System.Globalization;
using System.Text;

namespace Quillane.Utils;

/// <summary>Writes a number of any size for a button or a counter: "1,234", "1.23 M", "5 BB".</summary>
public static class NumberConverter
{
    private const int baseCount = 26;
    private const int offset = 'A';

    private static readonly PerRun<StringBuilder> numberBuilder = new(() => new());
    private static readonly PerRun<StringBuilder> unitBuilder = new(() => new());

    public static string ToStringN0(BigInteger bigInt, NumberLengthType lengthType = NumberLengthType.Short)
    {
        if (bigInt.Sign < 0)
            return "-" + ToStringN0(-bigInt, lengthType);

        var digits = bigInt.ToString(CultureInfo.InvariantCulture);
        return digits.Length > GetMaxLength(lengthType)
            ? FormatBigNumberToWord(digits.Length, 0, bigInt)
            : FormatBigNumberWithComma(digits);
    }

    public static int GetMaxLength(NumberLengthType lengthType) => lengthType switch
    {
        NumberLengthType.Medium => 6,
        NumberLengthType.Long => 9,
        NumberLengthType.VeryLong => 12,
        _ => 3,
    };

    public static string FormatBigNumberWithComma(string numberStr)
    {
        var text = numberBuilder.Value.Clear().Append(numberStr);
        for (var position = numberStr.Length - 3; position > 0; position -= 3)
            text.Insert(position, ',');
        return text.ToString();
    }

    /// <summary>The short form of a number of four digits or more. It is cut, never rounded up.</summary>
    public static string FormatBigNumberToWord(int length, int maxLength, BigInteger number)
    {
        var groups = (length - 1) / 3;
        var hundredths = (float)(number / MathUtils.PowBigInt(10, 3 * groups - 2));
        return string.Format(CultureInfo.InvariantCulture, "{0:#,###,##0.##} ", hundredths / 100) + GetUnit(groups);
    }

    public static string GetUnit(int a) => a switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => ConvertToString(a - 5),
    };

    /// <summary>The units beyond "T", from index 0: "AA", "BB" to "ZZ", then "AAA".</summary>
    public static string ConvertToString(int number) =>
        unitBuilder.Value.Clear().Append((char)(offset + number % baseCount), number / baseCount + 2).ToString();
}
