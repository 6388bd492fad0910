namespace Hoardkeep.Game.Data;

/// <summary>Arithmetic that stops at the limit of its type instead of wrapping round or throwing.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static ulong Add(ulong a, ulong b) => ulong.CreateSaturating((UInt128)a + b);

    public static int Multiply(int a, int b) => int.CreateSaturating((long)a * b);

    public static int ToInt(double value) => int.CreateSaturating(value);

    public static ulong ToULong(double value) => ulong.CreateSaturating(value);

    public static float Finite(float value) => Math.Clamp(value, float.MinValue, float.MaxValue);

    public static BigInteger ToBig(float value) => new(Finite(value));
}
