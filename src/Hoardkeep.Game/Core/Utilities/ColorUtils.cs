/*
 * Supplies fixed colours, built once when the class is initialised. Some are written as floats
 * from 0 to 1, the others as bytes that the Bytes helper scales to that range. Several names share
 * one value, such as Red and RedLucky, CloudLock and CloudButFloor, or XGoldLose and DailyClose.
 * Each is built separately, so changing one leaves its twin as it was.
 */
namespace Quillane.Utils;

/// <summary>The named colours that the screens, the wave line and the lucky bar share.</summary>
public static class ColorUtils
{
    public static readonly Color Yellow = Bytes(255, 235, 4);
    /// <summary>
    /// The green channel is 192/255, rounded to six places.
    /// </summary>
    public static readonly Color Orange = new(1, 0.752941f, 0, 1);
    public static readonly Color Red = Bytes(255, 0, 0);
    /// <summary>
    /// White at alpha 0. It differs from Shown in alpha alone, so a blend between the two changes
    /// only the opacity.
    /// </summary>
    public static readonly Color Faded = Bytes(255, 255, 255, 0);
    public static readonly Color Shown = Bytes(255, 255, 255);
    /// <summary>
    /// Half alpha falls between bytes 127 and 128, so only the float form gives exactly 0.5.
    /// </summary>
    public static readonly Color Shown2 = new(1, 1, 1, 0.5f);
    public static readonly Color UIBg = Bytes(0, 0, 0, 204);
    public static readonly Color DisableButton = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color ClickedButton = new(0.7f, 0.7f, 0.7f, 1);
    public static readonly Color TextOrange = new(1, 0.682353f, 0, 1);
    public static readonly Color TextLightBlue = Bytes(102, 173, 255);
    /// <summary>
    /// In bytes this is 109, 178, 40.
    /// </summary>
    public static readonly Color TextGreen = new(0.427451f, 0.6980392f, 0.1568628f, 1);
    public static readonly Color TextBlue = Bytes(65, 199, 255);
    public static readonly Color TextUpgrade = Bytes(191, 114, 0);
    public static readonly Color TextReset = Bytes(70, 150, 41);
    public static readonly Color ColorGreenLevelUp = Bytes(131, 221, 37);
    public static readonly Color ColorPurpleVip = Bytes(203, 92, 254);
    public static readonly Color ColorOrange = Bytes(253, 169, 25);
    /// <summary>
    /// Has the same alpha as ColorRainEnd, 78/255 or about 0.31, so a blend between them shifts the
    /// hue but not the opacity.
    /// </summary>
    public static readonly Color ColorRainStart = Bytes(45, 193, 179, 78);
    public static readonly Color ColorRainEnd = Bytes(37, 173, 221, 78);
    public static readonly Color TextPink = Bytes(180, 30, 127);
    public static readonly Color NormalLeague = Bytes(32, 161, 56);
    public static readonly Color BronzeLeague = Bytes(32, 126, 191);
    public static readonly Color SilverLeague = Bytes(153, 75, 194);
    public static readonly Color GoldLeague = Bytes(223, 130, 64);
    public static readonly Color CloudLock = Bytes(228, 241, 248);
    public static readonly Color CloudHalloween = Bytes(247, 235, 255);
    public static readonly Color CloudMorning = Bytes(82, 210, 211);
    public static readonly Color CloudNight = Bytes(81, 113, 186);
    public static readonly Color CloudButFloor = Bytes(228, 241, 248);
    public static readonly Color BannerBottomWin = Bytes(157, 17, 36);
    public static readonly Color BannerTopWin = Bytes(241, 33, 72);
    public static readonly Color BarSpinWin = Bytes(247, 218, 139);
    public static readonly Color XGoldWin = Bytes(203, 176, 103);
    public static readonly Color BannerBottomLose = Bytes(60, 60, 60);
    public static readonly Color BannerTopLose = Bytes(60, 60, 60);
    public static readonly Color BarSpinLose = Bytes(144, 144, 144);
    public static readonly Color XGoldLose = Bytes(117, 117, 117);
    public static readonly Color DailyClose = Bytes(117, 117, 117);
    public static readonly Color Daily = Bytes(67, 100, 177);
    public static readonly Color Slot = Bytes(108, 93, 64);
    public static readonly Color YellowLucky = Bytes(255, 204, 0);
    public static readonly Color OrangeLucky = Bytes(255, 140, 2);
    public static readonly Color RedLucky = Bytes(255, 0, 0);
    public static readonly Color WinXGoldItem = Bytes(251, 244, 166);
    public static readonly Color LoseXGoldItem = Bytes(163, 163, 160);
    public static readonly Color BgLoseXGoldItem = Bytes(86, 92, 107);

    /// <summary>
    /// The divisor must stay a float: whole-number division would turn every channel below 255 into
    /// 0. As written, 102 gives 0.4 and 204 gives 0.8, and leaving out the alpha gives 1, fully
    /// opaque.
    /// </summary>
    private static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
