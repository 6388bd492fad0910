/*
 * Presents the result of an upgrade that the caller has already worked out. SetInfo copies the
 * caller's texts, bar and picture and opens the panel; the player then either declines or watches
 * a video for the gold shown. Both ways out lead through the closing animation, which refreshes
 * the army screen below.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>Shows off a card that was just unlocked or raised, and offers gold for a video.</summary>
public sealed partial class UnitUnlockPanel : BaseUI
{
    private const float BurstDelay = 0.3f;

    private Widget goldIconPos = null!;
    private Image cardBg = null!;
    private Image soliderImg = null!;
    private Label levelTxt = null!;
    private Label cardTxt = null!;
    private Label goldTxt = null!;
    private Slider cardProgress = null!;
    private StarBurst levelUp = null!;
    private Label titleTxt = null!;
    private Widget armyGo = null!;
    private Widget soliderGo = null!;
    private bool isUnlock;

    /// <summary>What the video pays.</summary>
    public int Gold { get; private set; }

    /// <summary>Copies what the caller's own texts and bar show now, and opens.</summary>
    public void SetInfo(Sprite? picture, Label level, Label cards, int gold, Slider progress, bool isUnlock,
        bool isUpgradeArmy, SoliderUnitType unitType)
    {
        // The class picks the card's background. A star-up passes a class too, but its card is
        // hidden.
        cardBg.Sprite = Sprites.CardUnit[(int)unitType];
        this.isUnlock = isUnlock;
        SetTitle();
        (armyGo.Active, soliderGo.Active) = (isUpgradeArmy, !isUpgradeArmy);
        Gold = gold;
        soliderImg.Sprite = picture;
        (levelTxt.Text, cardTxt.Text, cardProgress.Value) = (level.Text, cards.Text, progress.Value);
        goldTxt.Text = $"+{gold}";
        Show();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        // Gold is paid only in OnRewardComplete. The lend function lends the same amount and
        // returns PutBack, the means to undo that.
        RewardedVideo.Ask(OnRewardComplete, waitingBar: false, lend: () => LentGold.Lend(Gold).PutBack);
    }

    public void NoThanks() => ClickAndHide();

    public override void OnOutAnimationStart()
    {
        Panels.TalentV2Panel.SetInfo();
        Panels.TutorialController.CheckStartTutorial(TutorialStartTrigger.UpgradeArmyReceive);
    }

    private void SetTitle()
    {
        titleTxt.Key = isUnlock ? unlockStrKey : upgradeStrKey;
        // The burst marks a raised level, of a unit or of the army, and is left out for an unlock.
        if (!isUnlock)
            After(BurstDelay, levelUp.Play);
    }

    private void OnRewardComplete()
    {
        // Added before Hide, since closing redraws the army screen, which must count this gold
        // already.
        Profile.AddGoldNoEvent(Gold);
        Panels.PlayGoldEffect(goldIconPos);
        Hide();
    }
}
