/*
 * Sells star levels for the whole army, paid in gold and cards. SetInfo works out the price of the
 * next star from the saved card and keeps it in fields, which UpgradeArmyStar refreshes before it
 * trusts them. A purchase then saves the new level, shows it in UnitUnlockPanel and announces it
 * by an event; a lack of gold leads to the shop instead.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The block of the army screen that raises the whole army's star level.</summary>
public sealed partial class UpgradeArmyStarUp : View
{
    private const int FirstPaidLevel = 2;
    private const int GoldPerLevel = 500;
    private const float ShopDelay = 0.25f;

    private Label levelTxt = null!;
    private Label currentCardTxt = null!;
    private Label goldTxt = null!;
    private Image imgUpgradeBut = null!;
    private Slider cardProgress = null!;
    private ArmyStarUpEvent? armyStarUpEvent;
    private int cardUpdateNumber;
    private int goldUpdate;
    private bool isEnoughGold;
    private bool isEnoughCard;
    private Tween? tween;

    public Widget StarUpButton { get; private set; } = null!;

    public Widget ShopButton { get; private set; } = null!;

    public void SetInfo()
    {
        var card = Profile.ArmyStarUpProfile.SoliderCardInfo;
        CardCount.Show(card, levelTxt, currentCardTxt, cardProgress);
        // A star costs as many cards as the level it starts from.
        cardUpdateNumber = card.Level;
        // Level 1 is free, level 2 costs 500 * 3 = 1500 and level 3 costs 2000. Adding 1.0 makes
        // the sum a double, so a huge level cannot overflow before ToInt limits it.
        goldUpdate = card.Level < FirstPaidLevel ? 0 : Saturating.ToInt(GoldPerLevel * (card.Level + 1.0));
        goldTxt.Text = goldUpdate == 0 ? Texts.Get("T_Army_Free") : NumberConverter.ToStringN0(goldUpdate);
        isEnoughCard = card.Card >= cardUpdateNumber;
        isEnoughGold = Profile.CanAfford(goldUpdate);
        imgUpgradeBut.Sprite = CardCount.ButtonFace(isEnoughCard && isEnoughGold);
    }

    public void UpgradeArmyStar()
    {
        SoundController.Click();
        Panels.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);

        // An unlock takes its gold after a delay, and so possibly after the last refresh.
        SetInfo();
        if (!isEnoughGold)
            LeaveForShop();
        else if (isEnoughCard)
            StarUp();
        else
            CardCount.Blink(currentCardTxt, ref tween);
    }

    public void GotoShop()
    {
        SoundController.Click();
        LeaveForShop();
    }

    public void StopFadeAnim()
    {
        // A blink stopped halfway would leave the text in a passing colour, so the colour is set
        // back by hand.
        Tween.StopAll(currentCardTxt);
        currentCardTxt.Color = ColorUtils.Shown;
        tween = null;
    }

    public void RaiseUpdateEvent(int level)
    {
        armyStarUpEvent ??= new ArmyStarUpEvent();
        armyStarUpEvent.Level = level;
        EventManager.Instance.Raise(armyStarUpEvent);
    }

    // The star-up button comes here too when gold is short, having clicked already.
    private void LeaveForShop()
    {
        Panels.TalentV2Panel.Hide();
        Panels.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
        Panels.ShopPanel.ShowAfter(ShopDelay, ShopPositionType.Start);
    }

    private void StarUp()
    {
        // The price fields must last until gold and cards are taken, since SetInfo overwrites them
        // with the next star's. The panel therefore offers that next price: after the free star
        // from level 1, it offers 1500.
        Profile.ArmyStarUpProfile.AddLevel(1);
        Profile.Pay(goldUpdate);
        Profile.ArmyStarUpProfile.AddCard(-cardUpdateNumber);
        SetInfo();
        Panels.UnitUnlockPanel.SetInfo(imgUpgradeBut.Sprite, levelTxt, currentCardTxt, goldUpdate, cardProgress,
            isUnlock: false, isUpgradeArmy: true, SoliderUnitType.Unit1);
        // Raised last, when level, gold and cards are already up to date for the listeners.
        RaiseUpdateEvent(Profile.ArmyStarLevel);
    }
}
