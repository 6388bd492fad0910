namespace Hoardkeep.Game.Data.Assets.Talents;

/// <summary>One talent: its texts, what a level adds, when it unlocks and whom it strengthens.</summary>
public sealed class TalentConfig : ICheckedData
{
    public required TalentType TalentType;
    public required string Name;
    public required string Description;

    /// <summary>The percent that a level adds on the screen.</summary>
    public required int ShowFake;

    /// <summary>The percent that a level adds in play.</summary>
    public required int ShowReal;

    public required int Rate;
    public required int LevelUnlock;
    public List<SoldierType> affectedSoldierTypes = [];

    public TalentIndex GetTalentIndex() => TalentType switch
    {
        TalentType.Attack or TalentType.AttackArmy or TalentType.AttackMagic or TalentType.AttackDragon =>
            TalentIndex.DamageAttack,
        TalentType.Speed or TalentType.SpeedArmy => TalentIndex.Speed,
        _ => TalentIndex.None,
    };

    public void Check(DataCheck check)
    {
        check.Text(Name);
        check.Text(Description);
        check.AtLeast(0, Rate);
    }
}
