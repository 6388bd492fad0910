/*
 * Builds one day's cell: a gold card and a soldier card in the same place, with the marks for
 * claimed and today and the day's label. DailyItem's Fill picks the card and SetState the marks.
 * Position chooses the picture and the tone, and width the size.
 */
namespace Hoardkeep.Game.Screens.Shop.Daily;

public sealed partial class DailyItem
{
    private const float CardHeight = 222;
    /// <summary>
    /// Space over the card for the day's label, which makes the cell 222 + 30 = 252 high.
    /// </summary>
    private const float HeadRoom = 30;

    protected override Widget Build() =>
        new Widget().Sized(width, CardHeight + HeadRoom).Holding(
            Card(Tone.Ember, new Image($"heaps/gold-{position + 1}"),
                Kit.Blank(Lettering.Medium).Sized(width - 24, 44).As(out goldTxt))
                .Holding(width > CardHeight ? Spill() : []).As(out goldBar),
            Card(position < 2 ? Tone.Buy : Tone.Gem, new Image().As(out soliderImg),
                Kit.Rank(out starBar, starList, out starInfoGo, out levelTxt, width - 20)).As(out soliderBar),
            new Plate(Plates.Shade).Sized(width, CardHeight).Bottom().As(out closeDaily),
            Kit.Icon("icons/tick", 96).As(out claimImg),
            new Plate(Plates.Bubble with { Radius = Plates.Round, LipHeight = 4, OutlineWidth = 3 })
                .Sized(132, 46).Top(),
            new Plate(Plates.Highlight with { Outline = Tone.Ribbon.Top }).Sized(width + 10, CardHeight + 10).Bottom(-5)
                .As(out selectImg).Holding(
                    Kit.Sparkles(190),
                    new Plate(Tone.Ribbon.Chip).Sized(132, 46).Top(5 - HeadRoom)),
            Kit.Blank(Lettering.Note with { Size = 26 }).Sized(112, 36).Top(3).As(out dayTxt),
            new Button(Claim).Fill().As(out claimBut).Holding(Kit.Badge().TopRight(-10, 22)));

    /// <summary>
    /// Extra heaps to both sides of the main one, used only when the cell is wider than CardHeight:
    /// a cell of 348 has them, one of 168 does not.
    /// </summary>
    private static Widget[] Spill() =>
        [Kit.Icon("heaps/gold-3", 104).At(-114, -24), Kit.Icon("heaps/gold-2", 104).At(114, -24), Kit.Sparkles(240)];

    private Widget Card(Tone tone, Image picture, Widget footer) =>
        Kit.PrizeCard(tone, picture, footer, width, CardHeight).Bottom();
}
