/*
 * Holds the placement names as constants, which the compiler copies into the code that uses them,
 * so an assembly built against an old value keeps it until rebuilt. Name and text can differ in
 * word order or spelling, so search for both.
 */
namespace Hoardkeep.Game.Services.Ads;

/// <summary>The names of the places that offer a rewarded video.</summary>
public static class RewardAdsPlace
{
    public const string Revive = "revive";
    public const string XGoldWin = "xgold_win";
    public const string XGolLose = "xgold_lose";
    public const string UpgradeTroopMap = "upgrade_map_troop";
    public const string SellSolider = "sell_solider";
    public const string BuyCardPanel = "buy_card_panel";
    public const string BuyCardClick = "buy_card_click";
    public const string SecretShop = "secret_shop";
    public const string SecretShopInShop = "secret_shop_in_shop";
    public const string ShopFreeGold = "free_gold_shop";
    public const string ShopFreeGem = "free_gem_shop";
    public const string ShopFreeChest = "free_chest_shop";
    public const string LuckySpin = "lucky_spin";
    public const string UnitUnlockPanel = "unit_unlock_panel";
}
