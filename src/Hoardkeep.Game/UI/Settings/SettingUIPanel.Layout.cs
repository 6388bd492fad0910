/*
 * Builds the settings popup: a moving picture over a column of wide buttons. The sound button
 * starts with a blank caption, since SetSoundOnOff gives it its text, cross and face. The policy
 * and restore buttons are always built, and OnInAnimationStart decides at each showing whether
 * they are active.
 */
namespace Hoardkeep.Game.UI.Settings;

public sealed partial class SettingUIPanel
{
    protected override Widget Build() =>
        Kit.Popup("T_Settings", Close,
            Kit.Showcase(Tone.Buy, 220,
                Motion.Spinning(Kit.Icon("icons/gear", 92), degreesPerSecond: 30).At(-150, 40),
                Motion.Spinning(Kit.Icon("icons/gear", 68), degreesPerSecond: -40).At(146, 46),
                Kit.Icon("logos/emblem", 150).At(0, 26),
                new Image("logos/wordmark").Sized(380, 96).Bottom(12)),
            new Column(spacing: 18).As(out buttonLayout).Holding(
                Entry(Kit.Icon("icons/sound-on", 0).Holding(Kit.Icon("icons/cross-red", 60).As(out soundCrossImg)),
                    Kit.Blank(Lettering.Large).As(out soundTxt), Tone.Buy, OnSoundClick).WithFace(out soundBg),
                Entry("icons/calendar", "T_Settings_Daily", Tone.Go, OnDailyClick).Holding(
                    Kit.Tag(Kit.Text("T_Settings_Ready", Lettering.Tiny), Tone.Ribbon, 120).TopRight(20, -14)
                        .As(out dailyRewardNotiTxt),
                    Kit.Badge().TopRight(-10, -14).As(out dailyRewardNoti)),
                Entry("icons/star", "T_Settings_Rate", Tone.Gem, OnRateClick),
                Entry("icons/privacy", "T_Privacy", Tone.Tray, OnPolicyClicked).As(out policyButGo),
                Entry("icons/retry", "T_Settings_Restore", Tone.Tray, RestorePurchase).As(out restorePurchaseGo)));

    /// <summary>
    /// Icons are made with side 0 here because the overload below gives each its size.
    /// </summary>
    private static ToneButton Entry(string icon, string key, Tone tone, Action action) =>
        Entry(Kit.Icon(icon, 0), Kit.Text(key, Lettering.Large), tone, action);

    /// <summary>
    /// The caption box has a fixed width of 380 and left-aligned text, so icons and captions line
    /// up from button to button whatever the length of the words.
    /// </summary>
    private static ToneButton Entry(Image icon, Label caption, Tone tone, Action action) =>
        new ToneButton(tone, action, icon.Sized(76), caption.Aligned(TextAlign.Left).Sized(380, 56))
            .Sized(Kit.ContentWidth, Kit.ButtonHeight);
}
