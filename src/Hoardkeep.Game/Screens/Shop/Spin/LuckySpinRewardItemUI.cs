/*
 * Turns an item into what one wheel cell shows: its amount of gold, or its soldier with stars.
 * SetInfo picks the part and hides the cell altogether when there is no prize. The wheel clears
 * the highlight of its cells before a spin and calls SetSelected on the cell where it stops.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>One cell of a wheel, which shows gold or a soldier.</summary>
public sealed partial class LuckySpinRewardItemUI(float diameter) : PrizeCell
{
    private const float BlinkSeconds = 0.2f;
    private const int Blinks = 9;

    private readonly List<Image> stars = [];
    private Widget goldBar = null!;
    private Image goldIcon = null!;
    private Label goldCountTxt = null!;
    private Image selectedBg = null!;
    private Widget soldierBar = null!;
    private Image soldierIcon = null!;
    private Widget starGo = null!;
    private Widget starGo2 = null!;
    private Label starTxt = null!;

    /// <summary>The level at which a prize of so many stars joins the army.</summary>
    public static int LevelOf(int starCount) => starCount + SoldierPlacement.StarBonus;

    public void SetInfo(LuckySpinItemInfo item)
    {
        Owner.Active = item.itemType != LuckySpinItemType.None;
        goldBar.Active = item.itemType == LuckySpinItemType.Gold;
        soldierBar.Active = item.itemType == LuckySpinItemType.Troop;
        if (goldBar.Active)
        {
            goldIcon.Sprite = item.icon;
            goldCountTxt.Text = NumberConverter.ToStringN0(item.value);
        }
        else if (soldierBar.Active)
        {
            // For a troop, value holds the soldier's type and count its stars; for gold, value is
            // the amount.
            soldierIcon.Sprite = Sprites.GetSoldierSprite((SoldierType)item.value);
            SetStar((int)item.count);
        }

        // A cell is filled again for later prizes, so the highlight of an earlier win has to go.
        ClearSelected();
    }

    /// <summary>Past a full row of yellow stars the count starts again in red.</summary>
    public void SetStar(int n)
    {
        // In a row of five, 7 shows as 2 red stars, while 5 is not past the row and stays yellow.
        // The number view has no row to overrun and is never red.
        var asNumber = IsNewArmyView;
        var isRed = !asNumber && n > stars.Count;
        StarRows.Show(isRed ? n - stars.Count : LevelOf(n), asNumber, starGo, stars, starGo2, starTxt);
        foreach (var star in stars)
            star.Sprite = isRed ? Sprites.redStar : Sprites.yellowStar;
    }

    public void SetSelected()
    {
        selectedBg.FadeTo(1, BlinkSeconds).Yoyo(Blinks);
        Swell();
    }

    public void ClearSelected()
    {
        // The fade has to stop first, or it would go on writing the colour set below.
        Tween.StopAll(selectedBg);
        selectedBg.Color = ColorUtils.Faded;
    }
}
