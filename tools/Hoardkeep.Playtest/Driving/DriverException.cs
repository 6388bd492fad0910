namespace Hoardkeep.Playtest.Driving;

/// <summary>A step that the player could not take just now, such as tapping a button that is not there.</summary>
public sealed class DriverException(string message) : Exception(message);
