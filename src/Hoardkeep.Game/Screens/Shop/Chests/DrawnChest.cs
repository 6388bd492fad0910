namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>The gold and the cards of a chest, drawn once, whether it opens now or later.</summary>
public sealed record DrawnChest(int Gold, List<ChestRewardSoldierCardInfo> Cards);
