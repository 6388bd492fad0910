/*
 * Shows one pack with its soldiers, and warns when they would not fit. SetInfo keeps the pack and
 * fills the tile; SetTextGoldInPack can then replace the gold. SetBackground and ShowCards read
 * packageInfo, so it has to be set first, and a derived tile that replaces it calls both again.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>The tile of a store pack of gold and soldiers.</summary>
public partial class IapPackageUIItem : View
{
    protected readonly List<ShopCardUIItem> cardList = [];

    private Image bgImg = null!;
    private Image emblemImg = null!;
    private Image goldImg = null!;
    private Label nameTxt = null!;
    private Label goldTxt = null!;
    private Label priceTxt = null!;
    private Label specialLabelTxt = null!;
    private Widget specialLabelGo = null!;
    private Widget glowEffGo = null!;
    private Row cardLayoutGroup = null!;

    public IapPackageInfo packageInfo { get; protected set; } = null!;

    /// <summary>
    /// Removes one match at most, by ordinal comparison: "abcc" less "c" gives "abc".
    /// </summary>
    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    public virtual void SetInfo(IapPackageInfo packageInfo)
    {
        this.packageInfo = packageInfo;
        SetBackground(Sprites.iapPackBgNormal, Sprites.iapPackBgLegendary);
        emblemImg.Sprite = packageInfo.emblem ?? packageInfo.goldImage;
        goldImg.Sprite = packageInfo.goldImage;
        nameTxt.Key = packageInfo.name;
        goldTxt.Text = $"{packageInfo.gold}";
        priceTxt.Text = StorePacks.PriceText(packageInfo.defaultPrice);
        specialLabelGo.Active = packageInfo.tag.Length > 0;
        if (specialLabelGo.Active)
            specialLabelTxt.Key = packageInfo.tag;
        // The row is enabled before ShowCards so that it can arrange the cards dealt into it.
        SetLayoutGroup(true);
        ShowCards();
    }

    public void SetTextGoldInPack()
    {
        (var shown, packageInfo.gold) = StorePacks.GoldForSummons(packageInfo.summonCardNumber);
        goldTxt.Text = $"{shown}";
    }

    public void SetLayoutGroup(bool isEnabled) => cardLayoutGroup.Enabled = isEnabled;

    /// <summary>No store is connected, so all that is left is the warning about soldiers that would not fit.</summary>
    public void BuyPackage()
    {
        SoundController.Click();
        // Measures room for the whole pack: with 10 slots and 8 soldiers, 2 cards fit and 3 bring
        // up the warning.
        if (MapController.Instance.ArmySlots.Length >= packageInfo.cardStarList.Count + Profile.SoldierCount)
            return;

        var place = Panels.ShopPanel.Widget.AnchoredPosition.AsVector3();
        Pooler.InstantiateTextFly(place, Owner).SetInfo(place, Texts.Get("T_NoMoreSlot2"), 50, 1.5f);
    }

    /// <summary>Without a store there is no local price: the catalogue's stays.</summary>
    public void SetLocalPrice() { }

    protected void SetBackground(Sprite normal, Sprite legendary)
    {
        // The glow's Active then serves as the test for the legendary background.
        glowEffGo.Active = packageInfo.packageId == ShopConfigData.LegendaryPackId;
        bgImg.Sprite = glowEffGo.Active ? legendary : normal;
    }

    /// <summary>
    /// Deal keeps spare views hidden in cardList, so a pack of 2 after one of 3 hides the third
    /// card, ready for use again later.
    /// </summary>
    protected void ShowCards() =>
        cardList.Deal(packageInfo.cardStarList, cardLayoutGroup, NewCard,
            (view, card, _) => view.SetInfo(card.star, card.soldierType));
}
