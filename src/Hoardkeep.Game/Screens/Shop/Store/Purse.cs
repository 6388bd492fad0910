/*
 * Shows gold and gems as two pills whose labels are written from two sources: Refresh reads the
 * profile, and the listeners added on the first frame take the new balance from the event itself.
 * ShopUIPanel calls Refresh whenever its opening animation starts. Build has to run first, since
 * it creates both labels.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The two balances, for a page that covers the home screen's counters. Flying coins land on either.</summary>
public sealed class Purse : View
{
    private Label goldTxt = null!;
    private Label gemTxt = null!;

    public void Refresh()
    {
        var profile = GameManager.Instance.PlayerProfile;
        goldTxt.Text = NumberConverter.ToStringN0(profile.Gold);
        gemTxt.Text = NumberConverter.ToStringN0(profile.Gem);
    }

    protected override Widget Build() =>
        new Widget().Sized(480, 50).TopLeft(32, 22).Holding(
            Kit.Pill(new Image("icons/coin"), out goldTxt, 220).Left(),
            Kit.Pill(new Image("icons/gem"), out gemTxt).Left(266));

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<ChangeGoldEvent>(e => goldTxt.Text = NumberConverter.ToStringN0(e.Gold));
        EventManager.Instance.AddListener<ChangeGemEvent>(e => gemTxt.Text = NumberConverter.ToStringN0(e.Gem));
    }
}
