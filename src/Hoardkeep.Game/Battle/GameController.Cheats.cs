/*
 * Each button changes the profile, the clock or the running battle directly. Most are single calls
 * into the profile; NextLevel and StartOver also replace the current battle, and both first ask
 * CanStartOver, so they do nothing while a wave is being settled or the game-over panel is
 * visible.
 */
namespace Hoardkeep.Game.Battle;

// Operations for testers, bound to the buttons of the cheat panel.
public sealed partial class GameController
{
    public void AddGold() => Profile.AddGold(100_000);

    /// <summary>
    /// Despite its name, adds 500.
    /// </summary>
    public void AddGold10() => Profile.AddGold(500);

    public void ResetGold() => Profile.Gold = 0;

    /// <summary>
    /// Sets a fixed speed, so pressing it again does not add up; TimeNormal undoes it.
    /// </summary>
    public void CheatTime() => Time.Scale = 5;

    public void TimeNormal() => Time.Scale = 1;

    public void ShowArraySlot() => Log.Info($"<color=cyan>=>{Field.ArmySlots.Length}</color>");

    /// <summary>
    /// Moves the wave count to 6 as well as marking the tutorial finished, so a higher count is
    /// lowered.
    /// </summary>
    public void FinishTut()
    {
        Profile.WaveCount = 6;
        Profile.DailyRewardProfile.IsFinishTut = true;
        Profile.DailyRewardProfile.SaveTimeDayReward();
        Log.Info("<color=cyan>=>Finish tutorial</color>");
    }

    public void CheatWave() => Profile.WaveCount = Saturating.Add(Profile.WaveCount, 1);

    public void CheateAttack() => Profile.TalentProfile.AddLevel(TalentType.Attack);

    public void CheateSpeed() => Profile.TalentProfile.AddLevel(TalentType.Speed);

    public void CheateAttackArmy() => Profile.TalentProfile.AddLevel(TalentType.AttackArmy);

    public void CheateSpeedArmy() => Profile.TalentProfile.AddLevel(TalentType.SpeedArmy);

    public void CheateAttackMagic() => Profile.TalentProfile.AddLevel(TalentType.AttackMagic);

    public void CheateAttackDragon() => Profile.TalentProfile.AddLevel(TalentType.AttackDragon);

    public void IncreaseGold() => Profile.TalentProfile.AddLevel(TalentType.IncreaseGold);

    public void GoldReduction() => Profile.TalentProfile.AddLevel(TalentType.GoldReduction);

    public void Lucky() => Profile.TalentProfile.AddLevel(TalentType.Lucky);

    /// <summary>
    /// Adds a star-up card rather than raising a star itself; ArmyCard does the same.
    /// </summary>
    public void ArmyStarUpdate() => Profile.ArmyStarUpProfile.AddCard(1);

    public void ArmyCard() => ArmyStarUpdate();

    public void Unit1() => GiveCard(SoldierType.Lancer, SoliderUnitType.Unit1);

    public void Unit2() => GiveCard(SoldierType.Lancer, SoliderUnitType.Unit2);

    public void Unit1Mage() => GiveCard(SoldierType.Mage, SoliderUnitType.Unit1);

    public void Unit2Mage() => GiveCard(SoldierType.Mage, SoliderUnitType.Unit2);

    /// <summary>False while a wave is being settled: a battle started then would run beneath its screen.</summary>
    internal bool CanStartOver => !IsEndOfWavePending && !Panels.GameOverUiPanel.UiElement.IsVisible;

    public void NextLevel()
    {
        // Asked here as well as in StartOver, because the level must not rise when the new battle
        // would be refused.
        if (!CanStartOver)
            return;

        Profile.LevelUp(1);
        StartOver();
    }

    /// <summary>Starts a battle at once; one that is running is called off, so that two never overlap.</summary>
    internal void StartOver()
    {
        if (!CanStartOver)
            return;

        // The running battle has to be called off before the next one starts, or the two would
        // overlap.
        RestartWave();
        StartGame();
    }

    /// <summary>
    /// Gives one card of the unit. The type must have an entry in the profile's dictionary, as the
    /// indexer does not create one.
    /// </summary>
    private static void GiveCard(SoldierType type, SoliderUnitType unit) =>
        Profile.SoliderProfileDict[type].AddCardUnit(unit, 1);
}
