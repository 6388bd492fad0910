/*
 * Fills a soldier's card and plays its turn from back to front. SetInfo resets the rotation, fills
 * in the soldier and lets SetStart prepare his rank, with the star row left transparent. OpenCard
 * then flips the card, and its callback takes off the back, shows the stars and fires the
 * confetti.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Views;

/// <summary>A soldier's card that can be dealt face down and turned over.</summary>
public sealed partial class CardUIItem : View
{
    private readonly List<Image> starList = [];
    private Label soldierNameTxt = null!;
    private Label descriptionTxt = null!;
    private Image soldierIcon = null!;
    private Widget cardBackGo = null!;
    private Row starLayoutGroup = null!;
    private Widget starGo = null!;
    private Widget starGo2 = null!;
    private Label star2Txt = null!;
    private Widget rectTransform = null!;
    private Confetti confetti = null!;

    private Widget starGroupRect => starLayoutGroup;

    private Widget starCanvasGroup => starLayoutGroup;

    public void SetInfo(SoldierType soldierType, int level, float size, bool isCardBackShown)
    {
        Widget.Scaled(size);
        // Ends a flip still running from an earlier use, whose reveal would otherwise take the
        // back off the newly filled card.
        SoldierCards.LayFlat(rectTransform);
        cardBackGo.Active = isCardBackShown;
        SoldierCards.Describe(soldierType, soldierIcon, soldierNameTxt, descriptionTxt);
        SetStart(level);
        // A card dealt face up needs no opening, so its stars are shown here. This has to follow
        // SetStart, which makes them transparent.
        if (!isCardBackShown)
            starCanvasGroup.Alpha = 1;
    }

    /// <summary>Stars stay unseen until the card is opened; a number counts from the army's star level.</summary>
    public void SetStart(int level)
    {
        if (!IsNewArmyView)
            GrowStarRow(level);

        StarRows.Show(level + SoldierPlacement.StarBonus, IsNewArmyView, starGo, starList, starGo2, star2Txt);
        // The row is enabled just for this one layout pass and then switched off again.
        SetStarLayout(true);
        starGroupRect.LayOut();
        SetStarLayout(false);
        starCanvasGroup.Alpha = 0;
    }

    public void SetStarLayout(bool isEnabled) => starLayoutGroup.Enabled = isEnabled;

    /// <summary>
    /// Does not put the back on: SetInfo must have dealt the card face down for the turn to hide
    /// anything.
    /// </summary>
    public void OpenCard() =>
        SoldierCards.Flip(rectTransform, () =>
        {
            cardBackGo.Active = false;
            starCanvasGroup.Alpha = 1;
            confetti.Play();
        });
}
