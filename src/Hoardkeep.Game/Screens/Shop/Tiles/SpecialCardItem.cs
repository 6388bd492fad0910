/*
 * Shows a soldier with its level either as stars or as a number, in the bar that suits the device.
 * SetInfo makes both choices by switching widgets that Build has created, so Build has to come
 * first.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>A soldier inside a special offer, with a bar for each kind of phone.</summary>
public sealed partial class SpecialCardItem : View
{
    private readonly List<Image> stars = [];
    private Widget androidBar = null!;
    private Widget iosBar = null!;
    private Image soliderImg = null!;
    private Image starImg = null!;
    private Widget starInfoAndroidGo = null!;
    private Widget starInfoIosGo = null!;
    private Widget starBarAndroidGo = null!;
    private Widget starBarInfoIosGo = null!;
    private Label levelAndroidTxt = null!;
    private Label levelIosTxt = null!;

    public void SetInfo(int level, SoldierType sol)
    {
        var asNumber = CheckUpgradeArmyNewIsShow();
        // Only the number includes the army's stars: level 3 with ArmyStarLevel 2 reads "5", while
        // the star display would show 3.
        if (asNumber)
            level += Profile.ArmyStarLevel;

        // Any platform other than the iPhone, desktop included, gets the Android bar.
        iosBar.Active = Device.Platform == PlatformKind.IPhone;
        androidBar.Active = !iosBar.Active;
        starInfoAndroidGo.Active = starInfoIosGo.Active = asNumber;
        starBarAndroidGo.Active = starBarInfoIosGo.Active = !asNumber;
        if (!asNumber)
        {
            ActiveLevelStar(level);
            starImg.Sprite = Sprites.GetShopCardStar(level);
        }

        levelAndroidTxt.Text = levelIosTxt.Text = $"{level}";
        soliderImg.Sprite = Sprites.GetSoldierSprite(sol);
    }

    private static bool CheckUpgradeArmyNewIsShow() => IsNewArmyView;

    private void ActiveLevelStar(int level) => stars.Light(level);
}
