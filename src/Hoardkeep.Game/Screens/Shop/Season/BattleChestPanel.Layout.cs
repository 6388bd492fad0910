/*
 * Builds the season screen: a scrolling track of tiers, with the banner, headings and claim button
 * held in place over it, and the purse and premium popup above the whole page. No rows are made
 * here; AddRow places them later in parentBattleChestItem, whose height is reserved from
 * BattleChestProfile.TierCount.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

public sealed partial class BattleChestPanel
{
    private const float TrackWidth = 800;
    /// <summary>
    /// From the top of the track to the middle of the first row. Half a row is 102, which leaves 26
    /// free above it; as the track is 30 longer than its rows, 4 remain below the last.
    /// </summary>
    private const float FirstRow = 128;

    private static readonly Sprite bgYellow = Tone.Gold.Face;
    private static readonly Sprite bgGrey = Tone.Off.Face;

    protected override Widget Build() =>
        Kit.Page("T_BattleChest", Close,
            new Plate(Plates.Tray with { Top = Tone.Tray.Lip, Bottom = Tone.Tray.Lip }).Fill(-12, 0, -12, 40),
            Lane(Tone.Buy, -BattleChestItem.CellOffset),
            Lane(Tone.Gem, BattleChestItem.CellOffset),
            new ScrollView(new Widget().Sized(TrackWidth, BattleChestProfile.TierCount * BattleChestItem.Pitch + 30)
                .As(out parentBattleChestItem)).Fill(0, 262, 0, 112).As(out content),
            new Plate(Plates.Tray).Sized(744, 364).Top(-80),
            Banner().Top(12),
            Heading(Tone.Buy, "icons/gift", "T_Free").Top(206, -BattleChestItem.CellOffset),
            new Button(ShowInfoPremium).Sized(270, 60).Top(206, BattleChestItem.CellOffset).Holding(
                Heading(Tone.Gem, "icons/crown", "T_BattlePass_Premium"),
                Kit.Icon("icons/info", 46).Right(-4, 2)),
            new Plate(Plates.Tray).Sized(744, 124).Bottom(-4).Holding(
                Kit.Button("T_BattlePass_ClaimAll", Tone.Gold, Claim, 400).WithFace(out bgClaimButton)
                    .Sized(400, 92).At(0, 4)),
            new Widget().As(out rect))
        .Holding(
            Make(new Purse(showsGems: false)).Scaled(0.86f),
            PremiumInfo().Inactive().As(out premiumInfo));

    /// <summary>
    /// Adding x to one side's inset and taking it from the other shifts the strip without changing
    /// its width: for x = -205 the insets are 17 and 427. The other two insets match the scroll
    /// view's, so the lane ends where the track does.
    /// </summary>
    private static Widget Lane(Tone tone, float x) =>
        new Plate(new PlateStyle(tone.Lip, tone.Lip.WithAlpha(0.6f)))
            .Fill(222 + x, 262, 222 - x, 112);

    private static Widget Heading(Tone tone, string icon, string key) =>
        new Plate(tone.Chip).Sized(270, 60).Holding(
            Kit.Icon(icon, 68).Left(-4, 6), Kit.Text(key, Lettering.Medium).Fill(64, 4, 48, 8));

    private Widget Banner() =>
        new Plate(Tone.Ember.Card).Sized(680, 184).Holding(
            Kit.InsideCard(Kit.Rays(700, Color.White.WithAlpha(0.6f)).At(-220, 0)),
            Motion.Bobbing(Kit.Icon("chests/season-open", 200), 4).At(-220, 8),
            Kit.Sparkles(210).At(-220, 0),
            Kit.Blank(Lettering.Title).Sized(420, 60).TopRight(24, 10).As(out seasisonTxt),
            Kit.Text("T_BattlePass_Hint", Lettering.Small).Sized(420, 36).TopRight(24, 72),
            Kit.Timer(out countDownTxt, 340).BottomRight(60, 24));

    /// <summary>
    /// ShowInfoPremium scales only premiumCard, so the dusk behind it is there in full from the
    /// start. The text is blank until SetLocalTextInfo fills it as the screen opens.
    /// </summary>
    private Widget PremiumInfo() =>
        new Widget().Fill().Holding(
            Kit.Dusk(),
            Kit.Panel(Kit.Text("T_BattlePass_Premium", Lettering.Title), Ribbons.Gold, CloseInfoBAr,
                Kit.Showcase(Tone.Gem, 260,
                    Kit.Icon("heaps/gold-5", 170).At(-166, -26),
                    Kit.Icon("packs/dragon", 180).At(166, -22),
                    Motion.Bobbing(Kit.Icon("icons/crown", 190)).At(0, 16)),
                Kit.Blank(Lettering.Body).Wrapped().Sized(Kit.ContentWidth, 120).As(out txtInfo),
                Kit.Button("T_Shop", Tone.Go, GoToShop)).At(0, 40).As(out premiumCard));

    private BattleChestItem AddRow(int tier)
    {
        // Make appends the row to battleChestItemList, so the new row is its last element. Rows
        // must be added in tier order, because SetInfoBattleChestItem takes a row's place in the
        // list as its tier. Their middles lie at 128, 332, 536 and so on down the track.
        parentBattleChestItem.Holding(
            Make(battleChestItemList).TopLeft().Pivoted(0.5f, 0.5f)
                .At(TrackWidth / 2, -FirstRow - BattleChestItem.Pitch * tier));
        return battleChestItemList[^1];
    }
}
