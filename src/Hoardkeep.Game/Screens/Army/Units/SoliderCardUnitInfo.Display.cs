/*
 * Puts the card's state from the profile on its widgets. SetInfo runs all the steps, and their
 * order matters: the level and gold steps set cardUpdateNumber and goldUpgrade, which
 * SetSpriteUpgradeBut then judges. A locked card offers the unlock button; an unlocked one offers
 * the upgrade, and either the use button or the mark of being in use.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

// Showing the card as the profile has it.
public sealed partial class SoliderCardUnitInfo
{
    private Image soliderImg = null!;
    private Image selectImg = null!;
    private Image bgButtonUpgrade = null!;
    private Image cardImg = null!;
    private Label soliderNameTxt = null!;
    private Label levelTxt = null!;
    private Label currCardTxt = null!;
    private Label goldUpgradeTxt = null!;
    private Label goldUnlockTxt = null!;
    private Label powerTxt = null!;
    private Widget lockGo = null!;
    private Widget actionButGo = null!;
    private Widget upgradeGo = null!;
    private Widget unlockGo = null!;
    private Widget inActiveGo = null!;
    private Widget powerGo = null!;
    private Button cardBtn = null!;
    private Slider cardProgress = null!;

    private static Sprite[] cardBars => Sprites.CardUnit;

    public void SetInfo()
    {
        soliderImg.Sprite = Sprites.ListSoliderDict[(int)soliderUnitType][SoldierType];
        SetName();
        SetCardAndLevelInfo();
        CheckActive();
        SetSpriteUpgradeBut();
        SetPowers();
    }

    private void SetName()
    {
        soliderNameTxt.Key = GameManager.Instance.TextCollection.GetUnitName(SoldierType, soliderUnitType);
        cardImg.Sprite = cardBars[(int)soliderUnitType];
    }

    private void SetCardAndLevelInfo()
    {
        // As many cards are needed as the level: at level 4, 3 cards show as 3/4 with the bar at
        // 0.75.
        cardUpdateNumber = Card.Level;
        CardCount.Show(Card, levelTxt, currCardTxt, cardProgress);
    }

    private void CheckActive()
    {
        powerGo.Active = upgradeGo.Active = Card.IsUnlocked;
        // The face takes presses only while the card is locked, because a press there runs
        // UnlockClick.
        cardBtn.Interactable = unlockGo.Active = lockGo.Active = !Card.IsUnlocked;
        SetGoldInfo();
        ShowWhetherActive();
    }

    private void ShowWhetherActive()
    {
        var isActive = Soldier.SoliderUnitType == soliderUnitType;
        // Despite its name, inActiveGo appears when this unit is the one in use.
        selectImg.Enabled = inActiveGo.Active = isActive;
        actionButGo.Active = Card.IsUnlocked && !isActive;
    }

    private void SetGoldInfo()
    {
        cardUpdateNumber = Card.Level;
        // An upgrade costs more with each level: a goldDefault of 100 at level 3 gives 300. A
        // locked card costs UnlockPrice instead, and both labels get the result, since one of the
        // two buttons is shown.
        goldUpgrade = Card.IsUnlocked ? Saturating.Multiply(goldDefault, Card.Level) : UnlockPrice;
        goldUpgradeTxt.Text = goldUnlockTxt.Text = NumberConverter.ToStringN0(goldUpgrade);
    }

    private void SetSpriteUpgradeBut()
    {
        // Gold alone is not enough: a level 4 card with 3 cards held stays grey at any price.
        var isAffordable = Profile.CanAfford(goldUpgrade) && Card.Card >= cardUpdateNumber;
        bgButtonUpgrade.Sprite = CardCount.ButtonFace(isAffordable);
        DressUnlock(isAffordable);
    }

    private void SetPowers() => powerTxt.Text = NumberConverter.ToStringN0(Soldier.Powers[(int)soliderUnitType]);
}
