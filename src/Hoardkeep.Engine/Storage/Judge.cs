namespace Hoardkeep.Engine.Storage;

/// <summary>Says why a stored value can't be right, or gives null and the value as it is read.</summary>
public delegate string? Judge<T>(object stored, out T value);
