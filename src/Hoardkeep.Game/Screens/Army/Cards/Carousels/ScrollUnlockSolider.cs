/*
 * Keeps a row of cells and the index of the selected one. A press, a step to a neighbour and the
 * carousel's own snapping all end in HandleItemSelected, which stores the index, tells the
 * listener and refreshes the cells.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

/// <summary>A carousel of cards, one of which is selected. It makes a card for each record that it is given.</summary>
public sealed partial class ScrollUnlockSolider(Func<View> makeCard) : View
{
    private const float ScrollSeconds = 0.4f;

    private readonly List<CardCell> cells = [];
    private Carousel scrollPositionController = null!;
    private IReadOnlyList<string> cellData = [];

    public Action<int>? onSelectedIndexChanged { get; set; }

    public int SelectedIndex { get; private set; }

    /// <summary>Records for so many cells. Only their number matters: a card finds its content by its index.</summary>
    public static List<string> Records(int count) => [.. Enumerable.Range(1, count).Select(number => $"Cell{number}")];

    public void UpdateData(IReadOnlyList<string> records)
    {
        cellData = records;
        // Cells are added but never removed, so each one's DataIndex stays equal to its place in
        // the list.
        while (cells.Count < records.Count)
            scrollPositionController.Holding(new CardCell(cells.Count, makeCard(), OnPressedCell).Into(cells));
        RefreshCells();
    }

    public void UpdateSelection(int index)
    {
        // This also stops the next and previous steps at either end.
        if (index < 0 || index >= cellData.Count)
            return;

        scrollPositionController.ScrollTo(index, ScrollSeconds);
        HandleItemSelected(index);
    }

    public void SelectNextCell() => UpdateSelection(SelectedIndex + 1);

    public void SelectPrevCell() => UpdateSelection(SelectedIndex - 1);

    public void OnPressedCell(CardCell cell)
    {
        SoundController.Click();
        UpdateSelection(cell.DataIndex);
    }

    /// <summary>
    /// The listener hears only of a changed index, but the refresh runs regardless, so pressing the
    /// selected card plays its reveal again.
    /// </summary>
    public void HandleItemSelected(int selectedItemIndex)
    {
        if (selectedItemIndex != SelectedIndex)
        {
            SelectedIndex = selectedItemIndex;
            onSelectedIndexChanged?.Invoke(selectedItemIndex);
        }

        RefreshCells();
    }

    public void OnSelectedIndexChanged(Action<int> action) => onSelectedIndexChanged = action;

    protected override void OnBuilt() => scrollPositionController.Snapped += HandleItemSelected;

    private void RefreshCells()
    {
        foreach (var cell in cells)
        {
            // After five records and then three, cells 3 and 4 are hidden and kept for reuse.
            cell.Active = cell.DataIndex < cellData.Count;
            if (cell.Active)
                cell.Refresh(isSelected: cell.DataIndex == SelectedIndex);
        }
    }
}
