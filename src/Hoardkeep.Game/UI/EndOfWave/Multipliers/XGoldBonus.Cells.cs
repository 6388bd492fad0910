/*
 * Keeps the strip's row of cells, which repeats x1, x2, x3. Instantiate makes the row when the
 * view is built and picks out the winning cell and its two neighbours, which each spin relabels to
 * show its result. PlaceCells sets the whole row out around a chosen cell, both at the start and
 * when a spin ends.
 */
namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

// The row of cells: making, placing and colouring them.
public sealed partial class XGoldBonus
{
    private const int TypeCount = 3;
    /// <summary>
    /// Gives 15 cells, 0 to 14. The row must reach past WinningCell + 1, which is 12, or
    /// Instantiate would index beyond its end.
    /// </summary>
    private const int Rounds = 5;

    private static readonly string[] CellTexts = ["x1", "x2", "x3"];

    private readonly List<XGoldItem> xgoldItemList = [];
    private XGoldItem xGoldItem1 = null!;
    private XGoldItem xGoldItem2 = null!;
    private XGoldItem xGoldItem3 = null!;
    private Widget parentXGoldItem = null!;
    private Widget leftPos = null!;
    private Widget rightPos = null!;
    private Widget centerPos = null!;
    private Widget fxWin = null!;
    private Widget glow = null!;
    private Image Bg = null!;

    public void Instantiate()
    {
        DestroyXGoldItem();
        for (var i = 0; i < Rounds * TypeCount; i++)
        {
            parentXGoldItem.Holding(Make(xgoldItemList));
            Relabel(xgoldItemList[i], i);
            // The colour goes by place and Relabel leaves it alone: cell 11 stays green (11 % 3 =
            // 2) even when a spin makes it x1.
            xgoldItemList[i].SetText(CellTexts[i % TypeCount], TextColors[i % TypeCount]);
        }

        (xGoldItem3, xGoldItem2, xGoldItem1) =
            (xgoldItemList[WinningCell - 1], xgoldItemList[WinningCell], xgoldItemList[WinningCell + 1]);
        // Cells 0, 1 and 2 land at -190, 0 and 190, so the strip rests on x1, x2, x3.
        PlaceCells(centred: 1);
    }

    /// <summary>Puts the strip back to its start, and calls off a spin that has not ended.</summary>
    public void SetXGoldPosition()
    {
        // Comes first, or a start still waiting out its delay would set the row moving after it
        // had been put back.
        StopRoutines();
        SetMoving(false);
        PlaceCells(centred: 1);
        fxWin.Active = false;
    }

    public void SetColorGameOver(bool isWin)
    {
        IsWin = glow.Active = isWin;
        Bg.Color = isWin ? ColorUtils.Red : ColorUtils.BgLoseXGoldItem;
        foreach (var cell in xgoldItemList)
            cell.SetImageBarColor(isWin ? ColorUtils.WinXGoldItem : ColorUtils.LoseXGoldItem);
    }

    protected override void OnBuilt() => Instantiate();

    /// <summary>
    /// The place wraps round, so a spin may pass the drawn type plus a step: x3 (2) with a step of
    /// 1 gives 3 % 3 = 0, x1, on its right.
    /// </summary>
    private static void Relabel(XGoldItem cell, int place) =>
        cell.SetInfo((XGoldType)(place % TypeCount), CellTexts[place % TypeCount]);

    private void DestroyXGoldItem()
    {
        xgoldItemList.ForEach(cell => cell.Owner.Destroy());
        xgoldItemList.Clear();
    }

    private void PlaceCells(int centred)
    {
        for (var i = 0; i < xgoldItemList.Count; i++)
            xgoldItemList[i].SetRectPosition((i - centred) * CellPitch, 0);
    }
}
