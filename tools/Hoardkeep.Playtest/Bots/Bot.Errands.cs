/*
 * Collects the home screen's offers before the bot merges and spends, as Prepare calls RunErrands
 * first. An errand mostly goes through Visit, which opens a widget, does the business there and
 * returns home, so that the next one finds the home screen's buttons again. Errands that cost a
 * video come last, behind a check of WatchesVideos.
 */
namespace Hoardkeep.Playtest.Bots;

// What the home screen's widgets give away, for nothing or for a video.
public sealed partial class Bot
{
    private const string ShopButton = "MainUIPanel.GotoShop";
    private const string ArmyButton = "ArmyStarUpHome.OnClick";
    private const string SpinButton = "LuckySpinHomeUI.OnClicked";
    private const string SeasonButton = "BattleChest.Click";
    private const string SecretShopButton = "SecretShopPanel.Click";

    /// <summary>
    /// In game time. It starts at zero, so the first visit to the shop is due as soon as the clock
    /// has moved.
    /// </summary>
    private double shopGoldDue;

    /// <summary>
    /// Tiers and claims are matched by position. With 5 battles won, an unclaimed tier that asks
    /// for 5 counts and one that asks for 6 does not.
    /// </summary>
    private static bool HasSeasonReward =>
        GameManager.Instance.RewardTables.battChestSesion1.battleChestInfoList
            .Zip(Profile.BattleChestProfile.BattleChestClaimInfoList)
            .Any(tier => tier.First.WinBattle <= Profile.BattleChestProfile.WinBattle && !tier.Second.IsFreeClaim);

    private bool MaySpin => Profile.LuckySpinProfile.SpinState is var state
        && (state == LuckySpinState.FreeSpin || (state == LuckySpinState.VideoSpin && WatchesVideos));

    private void RunErrands()
    {
        // The tutorial takes it from there.
        Visit(ArmyButton, when: !Profile.UpgradeArmyNewProfile.IsClick);
        Visit(SeasonButton, when: HasSeasonReward, () => Press("BattleChestPanel.Claim"));
        Visit(SpinButton, when: MaySpin, SpinTheWheel);
        if (!WatchesVideos)
            return;

        Visit(SecretShopButton, when: HomePanel.SecretShopPanel.IsOnOffer && Profile.CanBuyArmy());
        Visit(ShopButton, when: Time.Elapsed > shopGoldDue, TakeShopGold);
        if (Profile.TalentProfile is { IsUnlockTalent: true, VideoCountDownTime: <= 0 })
        {
            // This one bypasses Visit, so it has to find its own way home.
            SpinTalents("TalentPanel.UpgradeTalentByVideo");
            GoHome();
        }
    }

    private void Visit(string button, bool when, Action? business = null)
    {
        // A widget that the home screen does not show now is passed over without an error, and its
        // errand waits for a later round.
        if (!when || !game.Buttons.Contains(button))
            return;

        Press(button);
        business?.Invoke();
        GoHome();
    }

    private void SpinTheWheel()
    {
        const string TakePrize = "LuckySpinUIPanel.CloseRewardPanel";
        // The state is read anew after each spin, so a free spin may be followed by a video spin
        // in the same visit.
        while (MaySpin)
        {
            Press("LuckySpinUIPanel.OnSpinClick");
            game.Wait(8);
            if (game.Buttons.Contains(TakePrize))
                Press(TakePrize);
        }
    }

    private void TakeShopGold()
    {
        const string Gold = "ShopUIPanel.WatchVideoForGold";
        for (var swipes = 0; swipes < 10 && !game.Buttons.Contains(Gold); swipes++)
        {
            game.Swipe(GameDriver.PointAt(0.5f, 0.7f), GameDriver.PointAt(0.5f, 0.5f));
            game.Settle();
        }

        if (game.Buttons.Contains(Gold))
            Press(Gold);
        // Set even when ten swipes did not find the button, so that the bot does not search the
        // shop again before a whole cooldown has passed.
        shopGoldDue = Time.Elapsed + GameManager.Instance.ShopData.goldCooldownTime;
    }
}
