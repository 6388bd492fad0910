namespace Hoardkeep.Playtest.Driving;

/// <summary>The tuning flags that open the game's other variants.</summary>
public static class Variants
{
    public const string OldArmyView = "is_upgrade_army_button_view_new=false";
    public const string SecondShop = "shop_iap_package=2";
}
