/*
 * Fills the tiles from the profile, starts gold roulettes and plays the unlocking of new talents.
 * Each opening refreshes the purse, price and wave, then takes the unseen notices and makes their
 * tiles look locked; once the panel has come in, each of those tiles opens with its effect. A
 * roulette blocks both a second spin and Close until it stops.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>The nine talents, and the roulette that raises one of them for gold or for a video.</summary>
public sealed partial class TalentPanel : BaseUI
{
    private readonly List<TalentItem> talentItemList = [];
    /// <summary>
    /// Carries the new talents from the start of the opening to its end, since the notices
    /// themselves are cleared in between.
    /// </summary>
    private readonly List<TalentType> talentUnlockList = new(10);
    private Label goldUpgradeTxt = null!;
    private Label keeperLevelTxt = null!;
    private Image imgUpgradeGold = null!;
    private Purse purse = null!;

    public TalentPanel() => countDownProcressPause = new PlayCountdown(ShowVideoWait, SetVideoButAvaiable);

    private static TalentProfile Talents => Profile.TalentProfile;

    public void SetInfo()
    {
        foreach (var config in GameManager.Instance.TalentInfoData.TalentConfigs)
        {
            var type = config.TalentType;
            // A tile already unlocked is never locked again here. A locked one gets level 1, which
            // stays out of sight with its level bar.
            if (Talents.TalentUnlockList.Contains(type))
                TileOf(type).SetInfoUnlock(config, Talents.TalentInfoList[(int)type].Level);
            else if (!TileOf(type).IsUnlock)
                TileOf(type).SetInfoLock(config, 1);
        }
    }

    public void UpdateTalentByGold()
    {
        // The price is only checked here; the gold leaves the counter when the roulette stops and
        // the debt is settled.
        if (CanSpin && Profile.CanAfford(Talents.PriceUpgradeCurrent))
            Run(IeRandomUnlockCharacter(isVideo: false));
        SoundController.Click();
    }

    /// <summary>Not during a roulette, whose talent is still to be shown.</summary>
    public void Close()
    {
        SoundController.Click();
        if (!IsClickRandom)
            Hide();
    }

    public override void OnInAnimationStart()
    {
        purse.Refresh();
        ShowPrice();
        keeperLevelTxt.Text = Texts.Format("T_Talents_Keeper", Profile.WaveCount);
        talentUnlockList.Clear();
        foreach (var notice in Talents.TalentUnlockInfo.Where(notice => !notice.IsOpen))
        {
            notice.IsOpen = true;
            TileOf(notice.TalentType).SetLockInit();
            talentUnlockList.Add(notice.TalentType);
        }

        // Cleared after the loop, for the query reads this list lazily and a change during the
        // loop would break it.
        Talents.TalentUnlockInfo.Clear();
    }

    public override void OnInAnimationFinish()
    {
        // The effects run side by side. Without them these tiles would keep the locked look that
        // SetLockInit gave them.
        foreach (var type in talentUnlockList)
            Run(TileOf(type).IeUnlockFx());
    }

    public override void OnOutAnimationFinish() => HideBubbles();

    protected override void OnFirstFrame()
    {
        SetInfo();
        CheckVideoAvaiable();
    }

    private TalentItem TileOf(TalentType type) => talentItemList[(int)type];

    /// <summary>
    /// Has to run again after a change of price or gold, as EndRoulette does once the debt is
    /// settled.
    /// </summary>
    private void ShowPrice()
    {
        goldUpgradeTxt.Text = $"{Talents.PriceUpgradeCurrent}";
        imgUpgradeGold.Sprite = Profile.CanAfford(Talents.PriceUpgradeCurrent) ? blueSprite : greySprite;
    }

    private void HideBubbles()
    {
        foreach (var tile in talentItemList)
            tile.InfoBar.Active = false;
    }
}
