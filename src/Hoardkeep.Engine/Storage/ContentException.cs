namespace Hoardkeep.Engine.Storage;

/// <summary>A mistake in an asset file. Unlike other exceptions, it stops the game, with one line.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception($"assets/{file}: {field}: {problem}");
