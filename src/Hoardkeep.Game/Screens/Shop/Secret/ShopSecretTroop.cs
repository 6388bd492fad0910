/*
 * Takes the texts, pictures and button states of the shop's tile through setters and handles its
 * one click. Which side shows is set from outside through the three bars; the locked side is
 * worked out from them in each frame, so callers need not keep it in step. A click either asks for
 * the first shop's soldier or opens the popup, depending on Flags.SecretType.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The shop's tile for whichever secret shop is live. That shop's home widget fills it.</summary>
public sealed partial class ShopSecretTroop : View
{
    private readonly List<Image> starList = [];
    private Widget barSecret1 = null!;
    private Widget barSecret2 = null!;
    private Widget barSecret3 = null!;
    private Widget notOpenGo = null!;
    private Label countDownTxt = null!;
    private Label countDown2Txt = null!;
    private Label countDown3Txt = null!;
    private Image soliderImg = null!;
    private Image dragonImg = null!;
    private Widget rect = null!;
    private Widget hoiChamGo = null!;
    private Widget videoButtonGo = null!;
    private Button videoBut = null!;

    public Widget BarSecret1 => barSecret1;

    public Widget BarSecret2 => barSecret2;

    public Widget BarSecret3 => barSecret3;

    public void SetCountDownText(string time) => countDownTxt.Text = time;

    public void SetCountdown2(string time) => countDown2Txt.Text = time;

    public void SetCountdown3(string time) => countDown3Txt.Text = time;

    public void SetInfo(SecretShopType type)
    {
        // During the countdown the merchant with the question mark takes the video button's place;
        // for other types the button shows and can be pressed.
        hoiChamGo.Active = type == SecretShopType.CountDown;
        videoButtonGo.Active = videoBut.Interactable = !hoiChamGo.Active;
    }

    public void SetActiveButton() => videoBut.Interactable = true;

    public void SetActiveStar(int soliderLevel) => starList.Light(soliderLevel);

    public void SetDisiableSoliderImage() => soliderImg.Enabled = dragonImg.Enabled = false;

    /// <summary>
    /// Both images get the sprite, so this and SetSoliderSprite may be called in either order.
    /// </summary>
    public void SetSoliderImage(Sprite sp2) => soliderImg.Sprite = dragonImg.Sprite = sp2;

    /// <summary>
    /// Turns on exactly one image, also after SetDisiableSoliderImage: a dragon uses the 250 frame,
    /// others the 220 one.
    /// </summary>
    public void SetSoliderSprite(SoldierType sol)
    {
        dragonImg.Enabled = sol == SoldierType.Dragon;
        soliderImg.Enabled = !dragonImg.Enabled;
    }

    public void Click()
    {
        if (Flags.SecretType == 1)
        {
            var shop = HomePanel.SecretShopPanel;
            shop.AskForSoldier(rect, shop.OnRewardComplete);
        }
        else
        {
            // The shop makes way before the popup opens.
            Panels.ShopPanel.Hide();
            Panels.SecretShopUIPanel.Show();
        }

        SoundController.Click();
    }

    protected override void OnFrame() =>
        notOpenGo.Active = !(barSecret1.Active || barSecret2.Active || barSecret3.Active);
}
