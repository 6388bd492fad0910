/*
 * Decides, after the end-of-wave screen is left, which offers, shops and features open on the home
 * screen. OnShowInterstitialCallback calls these checks in a fixed order. Most follow one pattern:
 * a profile is asked whether the moment has come, and on a yes the matching panel is filled and
 * its countdown started. Except for the rating check, they run after MoveOn, and so see the wave
 * and level that come next.
 */
namespace Hoardkeep.Game.UI.EndOfWave;

// The checks between two waves, each of which opens a feature when its time has come.
public sealed partial class GameOverUIPanel
{
    /// <summary>
    /// Runs after wins and losses alike, and leaves it to the profile to weigh the outcome.
    /// </summary>
    public void CheckSpecialOffer(bool isWin)
    {
        if (Profile.SpecialOfferProfile.CheckStartSpecialOffer(isWin))
            HomePanel.SpecialOffer.StartSpecialOfferCountDown(Config.SpecialOfferDurationInSecs);
    }

    /// <summary>
    /// Called only after a win, and before MoveOn raises the level, so the profile still describes
    /// the wave just played.
    /// </summary>
    private static void CheckShowRate()
    {
        Log.Error("CheckShowRate");
        if (!Profile.CheckEndWaveInLevel())
            return;

        Panels.RatePanel.SetInfo();
        Log.Info("<color=cyan>=>Wave end!</color>");
    }

    private static void CheckSecretShop()
    {
        Log.Error("CheckSecretShop");
        // Any value other than 1 or 2, 0 included, leads to the third shop.
        if (Flags.SecretType == 1)
            CheckSecretShop1();
        else if (Flags.SecretType == 2)
            CheckSecretShop2();
        else
            CheckSecretShop3();
    }

    private static void CheckSecretShop1()
    {
        Log.Info("<color=cyan>=>SecretType.One</color>");
        if (!Profile.SecretShopProfile.StartSecretShop())
            return;

        // The panel gets its unit before the countdown starts.
        HomePanel.SecretShopPanel.SetInfo(GameManager.Instance.SecretShopData.GetRandomSolider());
        HomePanel.SecretShopPanel.StartCountDown();
    }

    private static void CheckSecretShop2()
    {
        Log.Info("<color=cyan>=>SecretType.Two</color>");
        if (!Profile.SecretShop2Profile.StartSecretShop())
            return;

        HomePanel.SecretShop2.SetInfo(true);
        HomePanel.SecretShop2.StartCountDown();
    }

    private static void CheckSecretShop3()
    {
        Log.Info("<color=cyan>=>SecretType.Three</color>");
        var shop = Profile.SecretShop3Profile;
        if (shop.StartSecretShop())
        {
            HomePanel.SecretShop3.SetInfo(true);
            HomePanel.SecretShop3.StartCountDown();
        }

        // Also reached by a shop that opened after an earlier wave: it skips the block above, but
        // still has its gold and panel brought up to date.
        if (!shop.SecretShopRunning)
            return;

        shop.UpdateGold();
        Panels.SecretShopUIPanel.SetInfoSecretShop3();
    }

    private static void CheckShowDaily()
    {
        Log.Error("CheckShowDaily");
        // The limit itself still counts as tutorial: with a limit of 5, wave count 5 returns here
        // and 6 goes on. A win that raised the level has already added its wave.
        if (Profile.WaveCount <= DailyRewardProfile.TutorialWaves)
            return;

        // Set before the panel makes its own check, and set again on each later pass.
        Profile.DailyRewardProfile.IsFinishTut = true;
        Panels.DailyRewardPanel.CheckShowDailyReward();
    }

    private static void CheckStartUpgradeEvent() => Profile.UpgradeBuyArmyProfile.CheckStartUpgradeEvent();

    private static void CheckBattleChest()
    {
        Log.Error("CheckBattleChest");
        if (!Flags.IsBattleChestView)
            return;

        var season = Profile.BattleChestProfile;
        if (!season.CheckStartBattleChest())
        {
            Log.Info("<color=cyan>=>Not Start Battle Chest</color>");
            return;
        }

        Log.Info("<color=cyan>=>Start Battle Chest</color>");
        // The countdown below reads the duration, so it has to be set first.
        season.SetSeasionDuration();
        Panels.BattleChestPanel.StartCountDown(season.SeasisonDurationInSecs);
        HomePanel.BattleChest.SetInfo();
    }

    private static void CheckUnlockTalent()
    {
        // With the feature switched off, the profile is not asked at all.
        if (Flags.IsTalentView && Profile.TalentProfile.CheckUnlockTalent())
            Panels.TalentPanel.SetVideoButAvaiable();
    }

    private static void CheckUnlockUpgradeArmyNew()
    {
        // The same order as for talents: the view flag first, then the profile. On a yes the home
        // screen's entry is switched on.
        if (IsNewArmyView && Profile.UpgradeArmyNewProfile.CheckUnlock())
            HomePanel.ArmyStarUpHome.Owner.Active = true;
    }
}
