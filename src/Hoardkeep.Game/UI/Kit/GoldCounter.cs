namespace Hoardkeep.Game.UI;

/// <summary>The player's gold, for the header of a page that hides the home screen's counter.</summary>
public sealed class GoldCounter : Widget
{
    private readonly Label amount;
    private int? shown;

    public GoldCounter() => this.Sized(190, 50).TopLeft(32, 26).Holding(Kit.Pill(new Image("icons/coin"), out amount));

    protected override void Advance(float seconds)
    {
        var gold = GameManager.Instance.PlayerProfile.Gold;
        if (gold != shown)
            (shown, amount.Text) = (gold, NumberConverter.ToStringN0(gold));
    }
}
