namespace Hoardkeep.Engine.Storage;

/// <summary>Where the preferences lie between runs. A value is a double or a string; any other is damaged.</summary>
public interface IPrefsMedium
{
    Dictionary<string, object> Read();

    /// <summary>Stores all values or, failing that, logs why and leaves the old ones whole.</summary>
    void Write(IReadOnlyDictionary<string, object> values);

    /// <summary>Sets a copy aside of what was read, because part of it is about to be dropped.</summary>
    void KeepCopy();
}
