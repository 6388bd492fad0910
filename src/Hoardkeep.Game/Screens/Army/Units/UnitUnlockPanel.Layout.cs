/*
 * Lays out the panel that shows off an upgrade, and hands the parts that change to fields, which
 * SetInfo then fills. The army parade and the unit card take nearly the same place, so SetInfo
 * must show just one of them.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class UnitUnlockPanel
{
    /// <summary>
    /// SetTitle gives one of these two to the title as a text key, not as finished text.
    /// </summary>
    private readonly string unlockStrKey = "T_Army_Unlocked";
    private readonly string upgradeStrKey = "T_Army_LevelUp";

    protected override Widget Build() =>
        Kit.Limelight(Kit.Courtyard(Tone.Buy),
            Kit.Panel(Kit.Blank(Lettering.Title).As(out titleTxt), Ribbons.Gold, onClose: null,
                Kit.Showcase(Tone.Ember, 470,
                    new StarBurst(620).At(0, 60).As(out levelUp),
                    UpgradeArmyStarUp.Parade().At(0, 66).Scaled(1.3f).As(out armyGo),
                    Motion.Bobbing(Card(), height: 5).At(0, 62).As(out soliderGo),
                    new Row(spacing: 12).Bottom(76).Holding(
                        Kit.Icon("icons/arrow-up", 50),
                        Kit.Text("T_Level", Lettering.Large),
                        Kit.Blank(Lettering.Title).As(out levelTxt)),
                    CardCount.Bar(out cardTxt, out cardProgress, Lettering.Small, 300).Bottom(30)),
                Kit.Well(120,
                    Kit.Icon("heaps/gold-3", 124).Left(14, 6).As(out goldIconPos),
                    Kit.Text("T_Army_Bonus", Lettering.Body).Wrapped().Fill(150, 10, 20, 10)),
                new ToneButton(Tone.Gold, WatchVideo,
                        Kit.Icon("icons/video", 64), Kit.Amount("icons/coin", out goldTxt, Lettering.Large))
                    .Sized(400, Kit.ButtonHeight),
                Kit.Refusal(NoThanks)));

    /// <summary>
    /// The portrait is a child of the card's background, so both bob together. At 230 it is wider
    /// than the card's 210.
    /// </summary>
    private Widget Card() =>
        new Image().Sized(210, 294).As(out cardBg).Holding(new Image().Sized(230).As(out soliderImg));
}
