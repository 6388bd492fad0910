namespace Hoardkeep.Game.Battle.Units;

/// <summary>A unit on the battlefield.</summary>
public class Soldier : TickableBehaviour;
