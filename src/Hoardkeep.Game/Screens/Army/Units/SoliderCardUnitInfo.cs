/*
 * Handles the presses on one unit card of a soldier type. The row first gives the card its type
 * and class index, which together select the Soldier and Card records that the buttons work on.
 * UpgradeClick checks gold and then cards, and goes on to LevelUp or Unlock. Making a class active
 * goes through an event that the cards listen to themselves, so a choice reaches the cards of a
 * type together.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>One unit card, which can be unlocked, levelled up and made its soldier type's active class.</summary>
public sealed partial class SoliderCardUnitInfo : View
{
    private const int UnlockPrice = 1000;

    private readonly int goldDefault = 2000;
    private SoliderUnitType soliderUnitType;
    private ActiveSoliderUnitEvent? activeSoliderEvent;
    private int cardUpdateNumber;
    private int goldUpgrade;
    private bool isEnoughGold;
    private bool isEnoughCard;
    private Tween? tween;

    public SoldierType SoldierType { get; private set; }

    private SoliderProfile Soldier => Profile.SoliderProfileDict[SoldierType];

    /// <summary>
    /// The class's enum value is the index into the type's cards, so both setters must have run
    /// before this is read.
    /// </summary>
    private SoliderCardInfo Card => Soldier.SoliderCardInfos[(int)soliderUnitType];

    public void SetSoliderType(SoldierType soldierType) => SoldierType = soldierType;

    public void SetSoliderUnitType(int index) => soliderUnitType = (SoliderUnitType)index;

    /// <summary>
    /// Unlocking and levelling share one path, where Card.IsUnlocked tells them apart.
    /// </summary>
    public void UnlockClick() => UpgradeClick();

    public void UpgradeClick()
    {
        SoundController.Click();
        isEnoughCard = Card.Card >= cardUpdateNumber;
        isEnoughGold = Profile.CanAfford(goldUpgrade);
        // Gold is tested first, so a card short of both gold and cards opens the shop and does not
        // blink its count.
        if (!isEnoughGold)
        {
            Panels.TalentV2Panel.ShowShopAbove();
        }
        else if (!isEnoughCard)
        {
            CardCount.Blink(currCardTxt, ref tween);
        }
        else if (Card.IsUnlocked)
        {
            LevelUp();
        }
        else
        {
            ShowResult(isUnlock: true);
            Unlock();
        }
    }

    public void ActiveClick()
    {
        SoundController.Click();
        RaiseActiveSoliderEvent(SoldierType, soliderUnitType);
    }

    public void RaiseActiveSoliderEvent(SoldierType soldierType, SoliderUnitType unitType)
    {
        // One event object serves this card's later raises too, so a listener that kept it would
        // see its values change.
        activeSoliderEvent ??= new ActiveSoliderUnitEvent();
        (activeSoliderEvent.SoldierType, activeSoliderEvent.SoliderUnitType) = (soldierType, unitType);
        EventManager.Instance.Raise(activeSoliderEvent);
    }

    protected override void OnFirstFrame() =>
        EventManager.Instance.AddListener<ActiveSoliderUnitEvent>(ActiveSoliderUnitCallback);

    protected override void OnDestroyed() =>
        EventManager.Instance.RemoveListener<ActiveSoliderUnitEvent>(ActiveSoliderUnitCallback);

    private void LevelUp()
    {
        Soldier.AddLevelUnit(soliderUnitType, 1);
        Soldier.AddCardUnit(soliderUnitType, -cardUpdateNumber);
        SetCardAndLevelInfo();
        SetSpriteUpgradeBut();
        // The panel copies the labels, so it opens only after the card and level texts are
        // refreshed.
        ShowResult(isUnlock: false);
        Profile.Pay(goldUpgrade);
        SetGoldInfo();
        SetPowers();
    }

    // Held and paid from the moment that the panel says so. Taking the card saves, so the unlock comes first: a crash
    // must not keep the one without the other.
    private void Unlock()
    {
        Soldier.SetUnitUnlock(soliderUnitType);
        Soldier.AddCardUnit(soliderUnitType, -cardUpdateNumber);
        Profile.Pay(goldUpgrade);
        SetInfo();
    }

    private void ShowResult(bool isUnlock) =>
        Panels.UnitUnlockPanel.SetInfo(soliderImg.Sprite, levelTxt, currCardTxt, goldUpgrade,
            cardProgress, isUnlock, isUpgradeArmy: false, soliderUnitType);

    private void ActiveSoliderUnitCallback(ActiveSoliderUnitEvent e)
    {
        // Cards of other types hear the event as well and must leave their own active class alone.
        if (e.SoldierType != SoldierType)
            return;

        Soldier.SoliderUnitType = e.SoliderUnitType;
        ShowWhetherActive();
    }
}
