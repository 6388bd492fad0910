/*
 * Turns the tuning flags into two independent choices, a bar of buttons and a multiplier, and
 * shows the widgets that fit the pair. GetRemoteConfig stores both choices and then has
 * SetScreenConfig switch the widgets. The properties here work out their widget from the stored
 * choices at each read, so they follow the flags only once GetRemoteConfig has run.
 */
namespace Hoardkeep.Game.UI.EndOfWave;

// Which bar of buttons and which multiplier the tuning flags ask for.
public sealed partial class GameOverUIPanel
{
    private const float VideoPulseSeconds = 1;

    private GameOverPopupType gameoverPopupType;
    private XGoldSpinType xGoldSpinType;
    private Widget watchVideoGo = null!;
    private Widget watchVideoGo2 = null!;
    private Widget barBtn1 = null!;
    private Widget barBtn2 = null!;
    private Widget bar1VideoTxtSpin1 = null!;
    private Widget bar1VideoTxtSpin2 = null!;
    private Widget bar2VideoTxtSpin1 = null!;
    private Widget bar2VideoTxtSpin2 = null!;
    private Widget bar1Spin2VideoTxtGo = null!;
    private Widget bar1Spin2FreeTxtGo = null!;
    private Widget bar2Spin2VideoTxtGo = null!;
    private Widget bar2Spin2FreeTxtGo = null!;
    private Widget xgoldBarGo = null!;
    private Widget xgoldWheelGo = null!;
    private Shine videoButShiny1 = null!;
    private Shine videoButShiny2 = null!;
    private Tween? videoButTween1;
    private Tween? videoButTween2;

    public Widget WatchVideoGo => watchVideoGo;

    public Widget WatchVideoGo2 => watchVideoGo2;

    /// <summary>The object of the multiplier in force.</summary>
    public Widget XGoldBonus => HasWheels ? xgoldWheelGo : xgoldBarGo;

    /// <summary>
    /// Anything but Wheel, an unknown flag value included, means the strip; the button bar below
    /// falls back to the second bar in the same way.
    /// </summary>
    private bool HasWheels => xGoldSpinType == XGoldSpinType.Wheel;

    private bool HasButtonBar => gameoverPopupType == GameOverPopupType.Button;

    private Widget usingBar => HasButtonBar ? barBtn1 : barBtn2;

    private Widget spin2VideoTxtGo => HasButtonBar ? bar1Spin2VideoTxtGo : bar2Spin2VideoTxtGo;

    private Widget spin2FreeTxtGo => HasButtonBar ? bar1Spin2FreeTxtGo : bar2Spin2FreeTxtGo;

    public void GetRemoteConfig()
    {
        Log.Info($" xGoldPercentStr = {Flags.xGoldPercentStr}");
        // All three numbers must parse before any weight is set, so a bad text leaves the strip's
        // weights as they were. Entries after the third are ignored: "50,30,20,5" gives 50, 30 and
        // 20.
        if (Flags.xGoldPercentStr.Split(',') is [var first, var second, var third, ..]
            && int.TryParse(first, out var x1) && int.TryParse(second, out var x2) && int.TryParse(third, out var x3))
            (xgoldBar.X1GoldPercent, xgoldBar.X2GoldPercent, xgoldBar.X3GoldPercent) = (x1, x2, x3);
        else
            Log.Error($"error is not valid xGoldPercentStr = {Flags.xGoldPercentStr}");

        gameoverPopupType = (GameOverPopupType)Flags.gameoverPopupType;
        xGoldSpinType = (XGoldSpinType)Flags.xgoldSpinType;
        Init();
        SetScreenConfig();
    }

    private void Init() => SetActiveWinFx(false);

    private void SetScreenConfig()
    {
        (barBtn1.Active, barBtn2.Active) = (HasButtonBar, !HasButtonBar);
        (xgoldWheelGo.Active, xgoldBarGo.Active) = (HasWheels, !HasWheels);
        // One label for each pair of bar and multiplier, so exactly one is lit: the button bar
        // with the wheels lights only bar1VideoTxtSpin2.
        bar1VideoTxtSpin1.Active = HasButtonBar && !HasWheels;
        bar1VideoTxtSpin2.Active = HasButtonBar && HasWheels;
        bar2VideoTxtSpin1.Active = !HasButtonBar && !HasWheels;
        bar2VideoTxtSpin2.Active = !HasButtonBar && HasWheels;
    }

    private void ShowVideoButEffect(bool isShown)
    {
        // Each bar has its own tween and shine. A pulse must be stopped under the same choice of
        // bar that started it, for the other bar's tween is not touched here.
        if (HasButtonBar)
            Panels.ShowButtonEffect(watchVideoGo, ref videoButTween1, videoButShiny1, isShown, VideoPulseSeconds);
        else
            Panels.ShowButtonEffect(watchVideoGo2, ref videoButTween2, videoButShiny2, isShown, VideoPulseSeconds);
    }
}
