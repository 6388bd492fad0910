/*
 * Shows one entry of a chest, and on request pays its cards. SetInfo clears the faces and picks
 * one by the entry: none means the gold, SoldierType.None means army star cards, and another type
 * means unit cards. The chest panel uses the same view for the cards that fly out, without saving,
 * and for the summary, where saving depends on whether the cards are still owed. Gold is only
 * displayed here; the panel adds it to the profile in Pay.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>One thing out of a chest: a batch of unit cards, a batch of army star cards, or the gold.</summary>
public sealed partial class RewardCardUnitItem : View
{
    private Widget goldBar = null!;
    private Widget soliderBar = null!;
    private Widget armyStarBar = null!;
    private Widget CrownGo = null!;
    private Widget cardShield = null!;
    private Widget progressBarGo = null!;
    private Label goldTxt = null!;
    private Label cardCountTxt = null!;
    private Label levelTxt = null!;
    private Label nameTxt = null!;
    private Label progressTxt = null!;
    private Image soldierImg = null!;
    private Image cardImg = null!;
    private Slider progressSlider = null!;
    private Widget rect = null!;
    private SoldierType soliderType;

    /// <summary>Shows an entry, or the gold without one. Saving adds the entry's cards to the profile.</summary>
    public void SetInfo(int gold, ChestRewardSoldierCardInfo? entry, bool isSave)
    {
        // Written for each entry, though it is seen only when the gold face is on.
        goldTxt.Text = $"{gold}";
        // Summary views are filled again for later chests, so the face of the last one has to go
        // before another is lit.
        DisiableBar();
        if (entry is null)
        {
            goldBar.Active = true;
            return;
        }

        cardImg.Sprite = Sprites.CardUnit[(int)entry.unitType];
        cardCountTxt.Text = $"X{entry.count}";
        // Set before the branch below, because SetUnitCards reads the type from this field to find
        // the name, picture and profile.
        soliderType = entry.soldierType;
        progressBarGo.Active = true;
        if (soliderType == SoldierType.None)
            SetArmyStarCards(entry, isSave);
        else
            SetUnitCards(entry, isSave);
    }

    public void SetRectTransform(Vector2 anchoredPosition) => rect.AnchoredPosition = anchoredPosition;

    /// <summary>Flies up face down, spinning twice, and then shows its face.</summary>
    public void OpenCard()
    {
        (CrownGo.Active, cardShield.Active) = (false, true);
        // The back stays up and the crown hidden for the whole flight. The face and the flash come
        // only when the tween that FlyUp returns has ended.
        FlyUp().OnComplete(() =>
        {
            (CrownGo.Active, cardShield.Active) = (true, false);
            Flash();
        });
    }

    public void Rotate() => OpenCard();

    /// <summary>
    /// The card only shrinks and does not remove itself; the callback has to destroy it.
    /// </summary>
    public void DestroyAnimation(Action callback) => Shrink().OnComplete(callback);

    private void DisiableBar() =>
        progressBarGo.Active = soliderBar.Active = goldBar.Active = armyStarBar.Active = false;

    private void SetArmyStarCards(ChestRewardSoldierCardInfo entry, bool isSave)
    {
        var starUp = Profile.ArmyStarUpProfile;
        armyStarBar.Active = true;
        // Drawn before the cards are added, so the label and the bar start from the count the
        // player had before.
        CardCount.Show(starUp.SoliderCardInfo, levelTxt, progressTxt, progressSlider);
        if (isSave)
            starUp.AddCard(entry.count);
    }

    private void SetUnitCards(ChestRewardSoldierCardInfo entry, bool isSave)
    {
        soliderBar.Active = true;
        nameTxt.Key = GameManager.Instance.TextCollection.GetUnitName(soliderType, entry.unitType);
        soldierImg.Sprite = Sprites.ListSoliderDict[(int)entry.unitType][soliderType];

        var soldier = Profile.SoliderProfileDict[soliderType];
        var card = soldier.SoliderCardInfos[(int)entry.unitType];
        // Shown before AddCardUnit runs, with the batch passed separately as coming. If the cards
        // were added first, the card handed to Show would already include the batch.
        CardCount.Show(card, levelTxt, progressTxt, progressSlider, coming: entry.count);
        if (isSave)
            soldier.AddCardUnit(entry.unitType, entry.count);
    }
}
