namespace Hoardkeep.Game.Data.Profiles.Talents;

/// <summary>The nine talents, in the order in which they unlock and are stored.</summary>
public enum TalentType : byte
{
    Attack,
    Speed,
    AttackArmy,
    SpeedArmy,
    AttackMagic,
    AttackDragon,
    IncreaseGold,
    GoldReduction,
    Lucky,
}
