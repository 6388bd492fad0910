namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The unit class of a soldier type: one of up to four variants, each with its own card.</summary>
public enum SoliderUnitType : byte
{
    Unit1,
    Unit2,
    Unit3,
    Unit4,
}
