namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>The bar that Fight stops: where its arrow stands decides the army's damage bonus for the wave.</summary>
public sealed partial class LuckyBar : View
{
    private readonly List<Plate> luckyItemList = [];
    private LuckyArrow luckyArrow = null!;

    public LuckyArrow LuckyArrow => luckyArrow;
}
