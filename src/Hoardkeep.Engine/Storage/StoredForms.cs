namespace Hoardkeep.Engine.Storage;

/// <summary>The judges of the plain forms that a stored value takes.</summary>
public static class StoredForms
{
    public static string? WholeNumber(object stored, out int value)
    {
        var isWhole = stored is double number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue;
        value = isWhole ? (int)(double)stored : 0;
        return isWhole ? null : Fault(stored, "it is not a whole number");
    }

    public static string? Number(object stored, out float value)
    {
        value = stored is double number ? (float)number : 0;
        return stored is double && float.IsFinite(value) ? null : Fault(stored, "it is not a number");
    }

    public static string? Text(object stored, out string value)
    {
        value = stored as string ?? "";
        return stored is string ? null : Fault(stored, "it is not a text");
    }

    /// <summary>A judge of the form that also asks the check given of what the form reads.</summary>
    public static Judge<T> That<T>(Judge<T> form, Func<T, string?> check) => (object stored, out T value) =>
        form(stored, out value) ?? check(value);

    private static string Fault(object stored, string otherwise) =>
        stored == DamagedValue.Lost ? "it was lost" : stored is DamagedValue ? "it was damaged" : otherwise;
}
