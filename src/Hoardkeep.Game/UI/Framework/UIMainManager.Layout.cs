/*
 * Builds the single canvas that the constructor stores, and fills the screen fields through out
 * arguments on the way. The order of the list decides what covers what: the map cover hides the
 * star panel but none of the screens after it, and coins and gems fly over the screens but under
 * the loading panel. The waiting bar comes last, so it lies over everything else here. The second
 * shop is passed in ready made, because its field has the type of the first.
 */
namespace Hoardkeep.Game.UI.Framework;

public sealed partial class UIMainManager
{
    /// <summary>
    /// A recipe rather than a widget: each call makes a new dusk element. OnFirstFrame hands it to
    /// the screen manager together with the canvas.
    /// </summary>
    private readonly Func<ScreenElement> background = () =>
        new ScreenElement(Transition.Fade).Holding(Kit.Dusk());

    /// <summary>Every screen of the game, hindmost first: a screen stands after all those that can open it.</summary>
    private Canvas BuildCanvas() =>
        new Canvas().Stacking(
            new Widget().FillWindow().As(out rect).Holding(View.Make(out soliderStarPanel)),
            Plate.Solid(Color.White).FillWindow().Untouchable().As(out bgChangeScene),
            View.Make(out mainUIPanel),
            View.Make(out textUIPanel),
            View.Make(out gameOverUiPanel),
            View.Make(out talentv2Panel),
            View.Make(out unitUnlockPanel),
            View.Make(out talentPanel),
            View.Make(out battleChestPanel),
            View.Make(out luckySpinPanel),
            View.Make(out sercretShopUIPanel),
            View.Make(out buyArmy2Panel),
            View.Make(out shopPanel),
            View.Make(new ShopUIPanel2(), out shopPanel2),
            View.Make(out dailyPackPanel),
            View.Make(out shopRewardPanel),
            View.Make(out chestRewardPanel),
            new ScreenElement(Transition.Spring).As(out landlordRewardPanel),
            View.Make(out settingUiPanel),
            View.Make(out upgradeArmyPanel),
            View.Make(out cardRewarPanel),
            View.Make(out upgradeTroopSummonPanel),
            View.Make(out buyCardUIPanel),
            View.Make(out upgradeSoldierPanel),
            View.Make(out tradeSoliderPanel),
            View.Make(out sellSoliderPanel),
            View.Make(out unlockNewSoldiderPanel),
            View.Make(out ratePanel),
            View.Make(out dailyRewardPanel),
            View.Make(out tutorialPanel),
            View.Make(new ParticleAttractor(new Sprite("icons/coin")), out goldBustAttractor),
            View.Make(new ParticleAttractor(new Sprite("icons/gem")), out gemBustAttractor),
            BuildLoadingPanel().As(out loadingPanel),
            View.Make(out consentPanel),
            View.Make(out adsPanelUI));

    /// <summary>
    /// A bare element without a view class, so it has no hooks of its own. The bottom offset keeps
    /// the spinner row 14 above the height of the banner.
    /// </summary>
    private static ScreenElement BuildLoadingPanel() =>
        new ScreenElement(Transition.Fade) { Name = "LoadingPanel" }.Holding(
            Kit.Poster(),
            Kit.Text("T_Tagline", Lettering.Medium).At(0, 96),
            new Row(spacing: 16).Bottom(Kit.BannerHeight + 14)
                .Holding(Kit.Spinner(56), Kit.Text("T_Loading", Lettering.Large)));
}
