/*
 * Builds the gear button and the bar that slides out from behind it. The bar's right edge sits at
 * the gear's middle, and its plate runs on by Side past that edge, so clipping cuts off the
 * plate's right end.
 */
namespace Hoardkeep.Game.UI.Settings;

public sealed partial class Setting
{
    private const float Side = 80;
    private const float BarHeight = 75;

    private readonly float smallSize = 0;
    /// <summary>
    /// The open width. The three buttons need 18 + 3 * 68 + 2 * 12 = 246, and the gear covers 40 of
    /// the 300, which leaves 260. A fourth button needs more.
    /// </summary>
    private readonly float largSize = 300;

    protected override Widget Build() =>
        new Widget().Sized(Side).Holding(
            new Widget().Right(Side / 2).Clipping().As(out settingBarRect).Holding(
                new Plate(Tone.Tray.Chip).Fill(0, 0, -Side, 0),
                new Row(spacing: 12).Left(18, 2).Holding(
                    BarButton("icons/sound-on", VolumeClick).Holding(Kit.Icon("icons/cross-red", 46).As(out gachCheo)),
                    BarButton("icons/star", RateClick),
                    BarButton("icons/calendar", DailyClick).Holding(Kit.Badge().TopRight(-10, -4).As(out notiDaily)))),
            Kit.IconButton("icons/gear", Tone.Buy, SettingClick, Side),
            Kit.Badge().TopRight(-10, -10).As(out notiSetting));

    private static Button BarButton(string icon, Action action) =>
        new Button(action).Sized(68).Holding(Kit.Icon(icon, 58));
}
