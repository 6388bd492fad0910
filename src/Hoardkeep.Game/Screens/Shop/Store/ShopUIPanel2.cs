namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The second shop, with chests.</summary>
public sealed class ShopUIPanel2 : ShopUIPanel;
