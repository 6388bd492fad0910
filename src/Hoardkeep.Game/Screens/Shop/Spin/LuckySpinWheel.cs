namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>The wheel of the lucky spin and of the end of a wave.</summary>
public sealed partial class LuckySpinWheel(float diameter) : PrizeWheel<LuckySpinRewardItemUI>
{
    private Widget rewardTrans = null!;

    /// <summary>Fills a cell for each item, adding those that are missing. Spare cells stay as they are.</summary>
    public void SetInfo(IReadOnlyList<LuckySpinItemInfo> items)
    {
        foreach (var (index, item) in items.Index())
        {
            if (index == Cells.Count)
                rewardTrans.Holding(NewCell());
            Cells[index].SetInfo(item);
        }

        Divide();
        face.Sprite = FaceFor(Cells.Count);
    }

    public void SetSelectedEffect(int rewardIndex) => Cells[rewardIndex].SetSelected();

    public override void SpinTo(int cell)
    {
        Cells.ForEach(each => each.ClearSelected());
        base.SpinTo(cell);
    }

    protected override void OnBuilt() => Stopped += SetSelectedEffect;
}
