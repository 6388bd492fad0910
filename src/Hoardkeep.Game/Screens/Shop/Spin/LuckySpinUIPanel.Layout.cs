namespace Hoardkeep.Game.Screens.Shop.Spin;

public sealed partial class LuckySpinUIPanel
{
    private const float WheelY = 70;

    private Widget glowTrans = null!;
    private Widget lightTrans = null!;
    private Widget goldPrize = null!;
    private Label goldPrizeTxt = null!;
    private Widget waitNote = null!;
    private Confetti confetti = null!;

    protected override Widget Build() =>
        Kit.Overlay(
                Kit.Icon("decor/rays", 1300).Tinted(Palette.Sunlight).At(0, WheelY).As(out lightTrans),
                Kit.Glow(1000, Palette.Gem).At(0, WheelY).As(out glowTrans),
                Stand(),
                Make(new LuckySpinWheel(diameter: 620), out luckyWheel).At(0, WheelY).As(out centerRect),
                Kit.Sparkles(760).At(0, WheelY),
                Kit.Ribbon(Kit.Text("T_Spin_Title", Lettering.Title), Ribbons.Red, width: 560).At(0, 466),
                Kit.CloseButton(Close).At(304, 496).As(out backBut),
                Controls().At(0, -455),
                new Plate(Plates.Counter).Sized(340, 96).At(0, -110).Scaled(0).As(out goldPrize).Holding(
                    Kit.Amount("icons/coin", out goldPrizeTxt, Lettering.Title.In(Palette.Gold))))
            .Holding(RewardPop(), new Confetti().At(0, 200).As(out confetti));

    private static Widget Stand() =>
        new Widget().At(0, -250).Holding(
            new Image("decor/pedestal").Sized(480, 200).At(0, -4),
            Kit.Icon("heaps/gold-4", 190).At(-236, -16),
            Kit.Icon("heaps/gold-5", 190).At(236, -16));

    private Column Controls() =>
        new Column(spacing: 14).Sized(700, 226).Padded(new Insets(0, 0, 0, 10)).Holding(
            new Plate(Plates.Tray).Fill(),
            SpinButton().As(out spinBut),
            new Row(spacing: 24).As(out coolDownGo).Holding(
                Kit.Text("T_Spin_NextFree", Lettering.Small),
                Kit.Timer(out nextFreeCountDownTxt)));

    // The free face lies over the video's, and hides it.
    private Button SpinButton() =>
        new Button(OnSpinClick).Sized(400, 116).Holding(
            SpinFace(Tone.Gold, "icons/video", "T_Spin_Again").As(out videoTxt),
            SpinFace(Tone.Go, "icons/wheel", "T_Spin_Free").As(out freeTxt));

    private static Plate SpinFace(Tone tone, string icon, string key) =>
        new Plate(tone.Face).Fill().Holding(
            new Row(spacing: 12).At(0, 5).Holding(Kit.Icon(icon, 72), Kit.Text(key, Lettering.Title)));

    private ScreenElement RewardPop() =>
        new ScreenElement(Transition.Fade).As(out rewardPanel).Holding(
            Plate.Solid(Palette.Dusk.WithAlpha(0.97f)).FillWindow(),
            Kit.Rays(1100).At(0, 120),
            Kit.Glow(800, Palette.Gold).At(0, 120),
            Kit.Ribbon(Kit.Text("T_Spin_Won", Lettering.Title), Ribbons.Gold, width: 560).At(0, 460),
            Motion.Bobbing(new Widget().Scaled(1.35f).Holding(Make(out cardItem))).At(0, 120),
            Kit.Sparkles(560).At(0, 120),
            Kit.Text("T_Spin_Kept", Lettering.Small).Wrapped().Sized(560, 76).At(0, -190).As(out waitNote),
            Kit.Button("T_Spin_Collect", Tone.Go, CloseRewardPanel).At(0, -310));

    private void StartLights()
    {
        glowTrans.Scaled(1).ScaleTo(1.1f, 2).Yoyo();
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
        new Sequence(goldPrize)
            .Then(goldPrize.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .Pause(1.6f)
            .Then(goldPrize.ScaleTo(0, 0.2f).Eased(Ease.InBack));
    }

    private void CelebrateSoldier(bool mustWait)
    {
        confetti.Play();
        waitNote.Active = mustWait;
        cardItem.Widget.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }
}
