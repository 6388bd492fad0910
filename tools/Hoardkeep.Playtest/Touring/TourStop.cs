namespace Hoardkeep.Playtest.Touring;

/// <summary>A short piece of play that takes pictures on its way. Their files are named after it.</summary>
public sealed record TourStop(string Name, Action<Tourist> Visit);
