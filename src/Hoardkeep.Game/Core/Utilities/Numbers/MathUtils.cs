/*
 * Integer powers without rounding, and range tests on whole or fractional values.
 */
namespace Quillane.Utils;

/// <summary>Exact powers and range tests.</summary>
public static class MathUtils
{
    /// <summary>
    /// A negative exponent counts as 0, so the result is then 1.
    /// </summary>
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(p, 0));

    public static bool InInRange(int value, int min, int max, bool isMinIncluded, bool isMaxIncluded) =>
        (isMinIncluded ? value >= min : value > min) && (isMaxIncluded ? value <= max : value < max);

    public static bool InInRange(float value, float min, float max) => min <= value && value <= max;
}
