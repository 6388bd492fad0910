/*
 * Reduces free space, gold and the video offer to one state, and paints the buy buttons from it.
 * SetBtnArmyStatus chooses the state and SetArmyStatus stores it and repaints; a press refreshes
 * and then acts on the same field, so look and effect agree. The slot button has no stored state
 * and is painted straight from its price. Event handlers repeat these steps when soldiers, slots
 * or purchases change.
 */
namespace Hoardkeep.Game.UI.Home;

// How the buttons that buy soldiers and slots follow the gold and the army.
public sealed partial class MainUIPanel
{
    private BuyArmyButtonType buyArmyBtnType;
    private Widget buyArmyRect = null!;
    private Widget buyArmyButGo = null!;
    private Widget BuyArmy2ButGo = null!;
    private Image buyArmyImg = null!;
    private Image buyArmy2Img = null!;
    private Label buyArmyGoldTxt = null!;
    private Widget coinArmyBar = null!;
    private Widget videoArmyBar = null!;
    private Widget notEnoughSpaceGo = null!;
    private Widget buySlotRect = null!;
    private Widget buySlotButGo = null!;
    private Image buySlotImg = null!;
    private Label buySlotGoldTxt = null!;

    public Widget BuyArmyButGo => buyArmyButGo;

    public Widget BuySlotButGo => buySlotButGo;

    /// <summary>
    /// The first match wins: a full army beats everything, and gold beats a video. With a free
    /// slot, a price of 500 and a video on offer, 800 gold gives BuyArmyCoin and 300 gives
    /// BuyVideo.
    /// </summary>
    public void SetBtnArmyStatus() => SetArmyStatus(
        Profile.CheckFillFullSlot() ? BuyArmyButtonType.NotEnoughSpace
        : Profile.CanAfford(Profile.NextArmyPrice) ? BuyArmyButtonType.BuyArmyCoin
        : Battle.IsWatchVideoUnlockCard ? BuyArmyButtonType.BuyVideo
        : BuyArmyButtonType.NotEnoughtCoin);

    /// <summary>
    /// Looks at space only: a slot of 0 or more gives NotEnoughtCoin whatever the gold, until
    /// SetBtnArmyStatus next runs.
    /// </summary>
    public void SetButtonArmyOnCompleteAds() => SetArmyStatus(
        Profile.GetSoliderSlot() < 0 ? BuyArmyButtonType.NotEnoughSpace : BuyArmyButtonType.NotEnoughtCoin);

    /// <summary>
    /// Only switches on; the other captions keep their state, unlike in ShowArmyCaption.
    /// </summary>
    public void SetActiveBarButton() => (Battle.IsWatchVideoUnlockCard ? videoArmyBar : coinArmyBar).Active = true;

    /// <summary>
    /// Any other colour assigns the present sprite again, which leaves the face as it was.
    /// </summary>
    public void SetVideoColorBut(VideoColorButton type) => buyArmyImg.Sprite = type switch
    {
        VideoColorButton.Blue => Tone.Buy.Face,
        VideoColorButton.Yellow => Tone.Gold.Face,
        _ => buyArmyImg.Sprite,
    };

    /// <summary>
    /// SetArmyStatus doesn't write the price, so a change of price needs this call too.
    /// </summary>
    public void SetBuyArmyPriceText() =>
        buyArmyGoldTxt.Text = NumberConverter.ToStringN0(Saturating.ToBig(Profile.NextArmyPrice));

    public void SetBuySlotStatus()
    {
        buySlotGoldTxt.Text = NumberConverter.ToStringN0(Saturating.ToBig(Profile.NextSlotPrice));
        buySlotImg.Sprite = Tone.Buy.FaceIf(Profile.CanAfford(Profile.NextSlotPrice));
    }

    public void ShowBuyButtons(bool isShown) => buySlotButGo.Active = buyArmyButGo.Active = shopButGo.Active = isShown;

    /// <summary>
    /// Leaves exactly one of the two buy buttons active.
    /// </summary>
    private void CheckActiveBuyArmyType()
    {
        BuyArmy2ButGo.Active = Flags.IsSummonHighLife && Profile.BuyArmy2Profile.IsOpen;
        buyArmyButGo.Active = !BuyArmy2ButGo.Active;
    }

    /// <summary>
    /// The state is stored first, because both painters read the field.
    /// </summary>
    private void SetArmyStatus(BuyArmyButtonType status)
    {
        buyArmyBtnType = status;
        SetInfoBtnArmy();
        SetInfoBtnArmy2();
    }

    private void SetInfoBtnArmy()
    {
        if (buyArmyBtnType == BuyArmyButtonType.BuyVideo)
        {
            SetButtonArmyByVideo();
            return;
        }

        // Too little gold still shows the price, only on the disabled face; a full army replaces
        // the price with its own caption.
        buyArmyImg.Sprite = Tone.Buy.FaceIf(buyArmyBtnType == BuyArmyButtonType.BuyArmyCoin);
        ShowArmyCaption(buyArmyBtnType == BuyArmyButtonType.NotEnoughSpace ? notEnoughSpaceGo : coinArmyBar);
    }

    /// <summary>
    /// Gold plays no part here, since a press only opens a panel; a full army alone refuses it.
    /// </summary>
    private void SetInfoBtnArmy2() =>
        buyArmy2Img.Sprite = Tone.Buy.FaceIf(buyArmyBtnType != BuyArmyButtonType.NotEnoughSpace);

    private void SetButtonArmyByVideo()
    {
        SetVideoColorBut(Flags.videoButtonColor);
        ShowArmyCaption(videoArmyBar);
    }

    private void ShowArmyCaption(Widget caption)
    {
        notEnoughSpaceGo.Active = coinArmyBar.Active = videoArmyBar.Active = false;
        caption.Active = true;
    }

    private void OnSoldierCountCallback(SoldierCountEvent e)
    {
        SetBtnArmyStatus();
        RefreshSlotCount();
    }

    /// <summary>
    /// The army button is left out: SetBuySlotInfo refreshes it before raising this event.
    /// </summary>
    private void OnChangeSlotCalback(OnChangeSlot e)
    {
        RefreshSlotCount();
        SetBuySlotStatus();
    }

    private void OnIapPurchasedCallback(IapPurchasedEvent e)
    {
        // Only the full-slot pack ends the sale of single slots, so other purchases change nothing
        // here.
        if (e.productId != GameManager.Instance.ShopData.fullSlotPackinfo.packageId)
            return;

        buySlotButGo.Active = false;
        SetBtnArmyStatus();
        SetBuySlotStatus();
    }
}
