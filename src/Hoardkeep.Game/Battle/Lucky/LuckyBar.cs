namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>The bar that Fight stops: where its arrow stands decides the army's damage bonus for the wave.</summary>
public sealed partial class LuckyBar : View
{
    private readonly List<Plate> luckyItemList = [];

    public LuckyArrow LuckyArrow { get; private set; } = null!;
}
