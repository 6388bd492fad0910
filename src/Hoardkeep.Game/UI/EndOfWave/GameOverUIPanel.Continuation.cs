namespace Hoardkeep.Game.UI.EndOfWave;

// From the press of Next back to the home screen. Offers and rewards rely on the order of these steps.
public sealed partial class GameOverUIPanel
{
    // What the wave on show owes the player, until its gold is paid.
    private readonly OwedWave owed;

    /// <summary>Whether the last continuation raised the level. The map's loading and fly-in read it later.</summary>
    public bool IsLevelUp { get; set; }

    private static GameController Battle => GameController.Instance;

    public void OnShowInterstitialCallback()
    {
        Log.Info("GameOverUIPanel OnShowInterstitialCallback");
        owed.OweGold();
        IsLevelUp = false;

        // Otherwise a quick Next is overtaken by the win effect, which then stays on into the next showing.
        StopRoutines();
        SetActiveWinFx(false);
        Hide();
        AdManager.Instance.hideNative(NativeAdTag);
        Battle.RemoveRemainEnemies();
        MapController.Instance.ReviveSlots();
        if (IsWin)
        {
            Log.Info($"GameOverUIPanel IsWin={IsWin}");
            CheckShowRate();
        }

        MoveOn();
        CheckSpecialOffer(IsWin);
        Battle.State = GameState.PreBattle;
        HomePanel.SetTimeWaveProgressInit();
        CheckSecretShop();
        CheckShowDaily();
        CheckStartUpgradeEvent();
        CheckBattleChest();
        CheckUnlockTalent();
        CheckUnlockUpgradeArmyNew();
        Profile.TalentProfile.CheckUnlockTalentItem();
        Panels.SellSoliderPanel.CheckShowSellSoliderPanel();
        Panels.TalentPanel.SetInfo();
        HomePanel.StartInfo();
        if (!IsLevelUp)
            Panels.GetQueue();
        HomePanel.Show();
    }

    public override void OnOutAnimationFinish()
    {
        xgoldBar.SetXGoldPosition();

        // The saves until now held the wave's gold only as a loan; the next holds it paid. The home counter counts up
        // to the gold from its event, and is left to it.
        if (owed.CreditGold())
            GameManager.Instance.Checkpoints.SaveSoon();
        HomePanel.SetBtnArmyStatus();
        ShowVideoButEffect(false);
    }

    private void MoveOn()
    {
        if (Battle.State != GameState.Finished)
            StayInLevel();
        else if (IsWin)
            EnterNextLevel();
        else
            Panels.CheckShowUpgradeSolierAndTradeSolider();
    }

    private void StayInLevel()
    {
        if (IsWin)
            Battle.NextWave();
        Panels.CheckShowUpgradeSolierAndTradeSolider();
        HomePanel.SetInfoWave(Battle.WaveIndex, GameManager.Instance.CurrentWave.waveType);
    }

    private void EnterNextLevel()
    {
        IsLevelUp = true;
        Profile.AddWaveCount(1);
        Profile.LevelUp(1);
        GameManager.Instance.GetDataLevelCurrent();
        Battle.Run(Battle.LoadLevelMap());
        HomePanel.SetWaveInfoInit();
        Battle.WaveIndex = 0;
        HomePanel.SpawnWave();
        HomePanel.SetLevelTxt();
        HomePanel.RefreshSlotCount();
    }
}
