/*
 * Fills the popup for a single prize or for a combo pack, then times when the claim button
 * appears. The public SetInfo methods set packType and the contents and call Show; the animation
 * callbacks read packType to decide what follows. A single prize can be claimed as soon as the
 * popup is in, a combo pack only after its cards have opened one by one. OnFirstFrame must have
 * run before any of them, as it sets cardLayoutRect.
 */
namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>Shows what a bought pack held. It credits nothing: the buyer has done that.</summary>
public sealed partial class ShopRewardUIPanel : BaseUI
{
    private const float FirstCardDelay = 0.2f;
    private const float CardInterval = 0.5f;
    private const float CloseDelay = 1;

    private readonly List<CardUIItem> cardUIList = [];
    private Widget goldGemTrans = null!;
    private Widget goldIcon = null!;
    private Image goldImg = null!;
    private Label goldTxt = null!;
    private Widget gemIcon = null!;
    private Image gemImg = null!;
    private Label gemTxt = null!;
    private Row cardLayout = null!;
    private Widget claimButGo = null!;
    private ToneButton claimBut = null!;
    private Widget effectFxTrans = null!;
    private Widget effectFxTransRect = null!;
    private Widget cardLayoutRect = null!;
    private IapPackageType packType;

    public void SetInfoResourcePack(ResourcePackageInfo packageInfo, bool isDouble) =>
        ShowSingle(packageInfo.resourceType == ResourceType.Gem ? IapPackageType.GemPack : IapPackageType.GoldPack,
            packageInfo.resourceImage, $"{packageInfo.Payout(isDouble)}");

    public void SetInfoGoldPack(GoldIapPackageInfo packageInfo) =>
        ShowSingle(IapPackageType.GoldPack, packageInfo.goldImage, $"{packageInfo.gold}");

    /// <summary>
    /// Uses the gold picture and icon, but with a sentence in place of the amount.
    /// </summary>
    public void SetInfoLandLordPack(GoldIapPackageInfo packageInfo) =>
        ShowSingle(IapPackageType.GoldPack, packageInfo.goldImage, "Unlock all slots of all maps");

    public void SetInfo(IapPackageInfo packageInfo)
    {
        packType = IapPackageType.ComboPack;
        cardLayoutRect.Active = cardLayout.Enabled = true;
        goldGemTrans.At(0, AmountsUnderCards);
        (goldIcon.Active, goldImg.Sprite, goldTxt.Text) = (true, packageInfo.goldImage, $"{packageInfo.gold}");
        // Gold is shown whatever its amount, gems only when the pack holds some.
        gemIcon.Active = packageInfo.gem > 0;
        (gemImg.Sprite, gemTxt.Text) = (packageInfo.gemImage, $"{packageInfo.gem}");
        effectFxTrans.Position = cardLayoutRect.Position;

        var cards = packageInfo.cardStarList;
        // With an odd number of cards, those at even positions shrink: of three, the first and
        // third are drawn at 0.9 and the middle one at full size. An even number leaves them all
        // at 1.
        cardUIList.Deal(cards, cardLayoutRect, () => new CardUIItem(), (view, card, i) =>
            view.SetInfo(card.soldierType, card.star, cards.Count % 2 == 1 && i % 2 == 0 ? OuterCardScale : 1, true));
        Show();
    }

    public void OnClaimClick()
    {
        SoundController.Click();
        if (goldIcon.IsLive)
            Panels.PlayGoldEffect(goldImg);
        if (gemIcon.IsLive)
            Panels.PlayGemEffect(gemImg);
        // Hiding the button first keeps a second press from starting another wait and another
        // round of effects.
        claimButGo.Active = false;
        Run(CoWaitToClose());
    }

    public override void OnInAnimationStart()
    {
        Celebrate();
        if (packType != IapPackageType.ComboPack)
            return;

        cardUIList.ForEach(card => card.SetStarLayout(true));
        // The button may still be on from an earlier showing, and must not be pressed before the
        // cards are open.
        OfferClaim(false);
    }

    public override void OnInAnimationFinish()
    {
        if (packType != IapPackageType.ComboPack)
        {
            OfferClaim(true);
            return;
        }

        // The row is enabled only until the popup is in; SetInfo enables it again for the next
        // combo pack.
        cardLayout.Enabled = false;
        cardUIList.ForEach(card => card.SetStarLayout(false));
        Run(CoOpenCards());
    }

    protected override void OnFirstFrame() => cardLayoutRect = cardLayout;

    private void ShowSingle(IapPackageType type, Sprite picture, string amount)
    {
        packType = type;
        gemIcon.Active = type == IapPackageType.GemPack;
        goldIcon.Active = !gemIcon.Active;
        // Both icons get the picture and the amount, as only the active one is seen.
        goldImg.Sprite = gemImg.Sprite = picture;
        goldTxt.Text = gemTxt.Text = amount;
        // Undoes the places that an earlier combo pack gave to the amounts and the beams.
        effectFxTransRect.AnchoredPosition = goldGemTrans.AnchoredPosition = Vector2.Zero;
        cardLayoutRect.Active = false;
        Show();
    }

    private void OfferClaim(bool isOffered) => claimBut.Interactable = claimButGo.Active = isOffered;

    private IEnumerator<Wait> CoOpenCards()
    {
        yield return Wait.Seconds(FirstCardDelay);
        // Hidden cards are left out, so they cost no waiting. Three cards open 0.7, 1.2 and 1.7
        // seconds after the start, and the claim button follows the last.
        foreach (var card in cardUIList.FindAll(card => card.Owner.Active))
        {
            yield return Wait.Seconds(CardInterval);
            card.OpenCard();
        }

        OfferClaim(true);
    }

    private IEnumerator<Wait> CoWaitToClose()
    {
        yield return Wait.Seconds(CloseDelay);
        CloseUIElement();
    }
}
