namespace Hoardkeep.Engine.Storage;

/// <summary>Says why a stored key and value can't be what the game saved, or gives null when they can be.</summary>
public delegate string? SavedCheck(string key, object value);
