namespace Hoardkeep.Game.UI;

/// <summary>The player's balances on a page that hides the home screen's counters, and in the same place.</summary>
public sealed class Purse(bool showsGems) : View
{
    private Label goldTxt = null!;
    private Label gemTxt = null!;

    /// <summary>For the page's opening. From then on it follows the events, and so waits for flying coins.</summary>
    public void Refresh()
    {
        ShowGold();
        ShowGems();
    }

    protected override Widget Build()
    {
        var gems = Kit.Pill(new Image("icons/gem"), out gemTxt).Left(266);
        gems.Active = showsGems;
        return new Widget().Sized(480, 50).TopLeft(32, 22).Untouchable()
            .Holding(Kit.Pill(new Image("icons/coin"), out goldTxt, showsGems ? 220 : 190).Left(), gems);
    }

    protected override void OnFirstFrame()
    {
        Refresh();
        EventManager.Instance.AddListener<ChangeGoldEvent>(_ => ShowGold());
        EventManager.Instance.AddListener<ChangeGemEvent>(_ => ShowGems());
    }

    private void ShowGold() => goldTxt.Text = NumberConverter.ToStringN0(Profile.Gold);

    private void ShowGems() => gemTxt.Text = NumberConverter.ToStringN0(Profile.Gem);
}
