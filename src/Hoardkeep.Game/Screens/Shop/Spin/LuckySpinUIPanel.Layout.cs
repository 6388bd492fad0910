/*
 * Builds the spin screen and runs its effects. The wheel, controls and gold plate share one hall,
 * and the soldier's card has a reward screen of its own on top. The lights start as the panel
 * opens and stop once it has closed. When a prize is claimed, one of the two Celebrate methods
 * runs: gold pops up over the wheel screen, a soldier springs in on the reward screen.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

public sealed partial class LuckySpinUIPanel
{
    /// <summary>
    /// The light, the wheel and the sparkles share this height, so they stay centred on one
    /// another.
    /// </summary>
    private const float WheelY = 100;

    private Widget glowTrans = null!;
    private Widget lightTrans = null!;
    private Widget goldPrize = null!;
    private Label goldPrizeTxt = null!;
    private Widget waitNote = null!;
    private Confetti confetti = null!;
    private Confetti cardConfetti = null!;

    /// <summary>
    /// Later children lie over earlier ones, so the confetti, the gold plate and the reward screen
    /// come last. The gold plate starts at scale 0, which hides it without switching it off.
    /// </summary>
    protected override Widget Build() =>
        Kit.Hall(Light().At(0, WheelY),
            new Image("wheel/stand").Sized(400, 200).At(0, -236),
            Make(new LuckySpinWheel(diameter: 640), out luckyWheel).At(0, WheelY).As(out centerRect),
            Kit.Sparkles(700).At(0, WheelY),
            Make(new Purse(showsGems: false)),
            Kit.Ribbon(Kit.Text("T_Spin_Title", Lettering.Title), Ribbons.Red, width: 520).At(0, 500),
            Kit.CloseButton(Close).TopRight(18, 8).As(out backBut),
            Controls().At(0, -408),
            new Confetti().At(0, 280).As(out confetti),
            new Plate(Plates.Counter).Sized(400, 108).At(0, -250).Scaled(0).As(out goldPrize).Holding(
                Kit.Amount("icons/coin", out goldPrizeTxt, Lettering.Title.In(Palette.Gold))),
            RewardPop());

    private Widget Light() =>
        new Widget().Holding(
            Kit.Icon("decor/rays", 1900).Tinted(Kit.HallLight.WithAlpha(0.7f)).As(out lightTrans),
            Kit.Glow(1250, Kit.HallGlow).As(out glowTrans));

    private Column Controls() =>
        new Column(spacing: 4).Sized(456, 200).Padded(new Insets(0, 4, 0, 12)).Holding(
            new Plate(Plates.Tray).Fill(),
            SpinButton().As(out spinBut),
            new Row(spacing: 10).As(out coolDownGo).Holding(
                Kit.Icon("icons/clock", 42),
                Kit.Text("T_Spin_NextFree", Lettering.Small),
                Kit.Blank(Lettering.Small.In(Palette.Gold)).As(out nextFreeCountDownTxt)));

    // The free face lies over the video's, and hides it.
    private Button SpinButton() =>
        new Button(OnSpinClick).Sized(400, 112).Holding(
            SpinFace(Tone.Gold, "icons/video", "T_Spin_Again").As(out videoTxt),
            SpinFace(Tone.Go, "icons/wheel", "T_Spin_Free").As(out freeTxt));

    /// <summary>
    /// Fills the whole button, which is what lets one face cover the other.
    /// </summary>
    private static Plate SpinFace(Tone tone, string icon, string key) =>
        new Plate(tone.Face).Fill().Holding(
            new Row(spacing: 12).At(0, 5).Holding(Kit.Icon(icon, 72), Kit.Text(key, Lettering.Title)));

    /// <summary>
    /// The bobbing and the scale of 1.5 sit on widgets around the card, so the entrance animation
    /// of the card's own widget leaves them alone.
    /// </summary>
    private ScreenElement RewardPop() =>
        Kit.Hall(Kit.HallBeams().At(0, 130),
            new Confetti().At(0, 130).As(out cardConfetti),
            Kit.PrizeTitle("T_Spin_Won").At(0, 490),
            Motion.Bobbing(new Widget().Scaled(1.5f).Holding(Make(out cardItem))).At(0, 130),
            Kit.Sparkles(600).At(0, 130),
            new Plate(Plates.DarkWell).Sized(560, 96).At(0, -210).As(out waitNote)
                .Holding(Kit.Text("T_Spin_Kept", Lettering.Small).Wrapped().Fill(20, 8, 20, 8)),
            Kit.Button("T_Claim", Tone.Go, CloseRewardPanel).At(0, -430)).As(out rewardPanel);

    private void StartLights()
    {
        // Starts from scale 1, since an earlier stop may have left the glow part-way.
        glowTrans.Scaled(1).ScaleTo(1.1f, 2).Yoyo();
        // One turn takes 25 seconds, or 14.4 degrees a second. Linear easing hides the seam
        // between 360 and 0, and naming lightTrans as the owner lets StopLights find the tween.
        Tween.Value(0, 360, 25, degrees => lightTrans.Turned(degrees), lightTrans).Eased(Ease.Linear).Repeated();
    }

    private void StopLights()
    {
        Tween.StopAll(glowTrans);
        Tween.StopAll(lightTrans);
    }

    private void CelebrateGold(int amount)
    {
        confetti.Play();
        goldPrizeTxt.Text = $"+{NumberConverter.ToStringN0(amount)}";
        // Grows for 0.35 seconds, holds for 1.6 and shrinks for 0.2, about 2.15 in all. It ends at
        // scale 0, ready for the next win.
        new Sequence(goldPrize)
            .Then(goldPrize.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .Pause(1.6f)
            .Then(goldPrize.ScaleTo(0, 0.2f).Eased(Ease.InBack));
    }

    private void CelebrateSoldier(bool mustWait)
    {
        cardConfetti.Play();
        waitNote.Active = mustWait;
        Kit.SpringIn(cardItem.Widget, 0.5f, from: 0);
    }
}
