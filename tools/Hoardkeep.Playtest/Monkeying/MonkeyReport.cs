namespace Hoardkeep.Playtest.Monkeying;

/// <summary>How far one monkey came, and the rule whose breaking stopped it, if one did.</summary>
public sealed record MonkeyReport(
    int Seed,
    int Steps,
    double SecondsPlayed,
    int Inspections,
    int Restarts,
    HashSet<string> Screens,
    HashSet<string> Buttons,
    string? BrokenRule);
