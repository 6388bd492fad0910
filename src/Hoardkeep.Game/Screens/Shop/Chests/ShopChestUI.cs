/*
 * Sells and gives away chests and gems. Init must run first, since it sets chestData, on which the
 * prices, counts and purchases rest. Paid chests go through Buy, and the two free offers go
 * through a rewarded video that gets a pair of methods: Give grants the reward, and Lend puts it
 * into the profile for a save and returns the action that takes it out again. Each chest ends up
 * in ChestRewardPanel.SetInfo, which shows it and pays it out.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>The shop's shelf of chests and free gems.</summary>
public sealed partial class ShopChestUI : View
{
    private Widget freeGemRect = null!;
    private Label freeGemRemainTxt = null!;
    private Label freeChestRemainTxt = null!;
    private Label rareChestPriceTxt = null!;
    private Label legendaryChestPriceTxt = null!;
    private Widget legendaryChestPrice = null!;
    private Widget legendaryChestDesc = null!;
    private Widget legendaryChestFreePrice = null!;
    private ShopChestData chestData = null!;
    /// <summary>
    /// The answer from the last SetLegendaryChestState, which also set the button's look.
    /// ClickLegendaryChest goes by it, so the click matches what the button shows.
    /// </summary>
    private bool isFreePremium;

    // The free chest that a video will open, drawn before it opens once a save under its ad has had to hold it.
    private DrawnChest? freeChestDraw;

    private static ShopProfile Shop => Profile.ShopProfile;

    public void Init()
    {
        chestData = GameManager.Instance.ShopChestData;
        UpdateRemainCount();
        rareChestPriceTxt.Text = $"{chestData.shopChestList[ChestType.Rare].gemPrice}";
        legendaryChestPriceTxt.Text = $"{chestData.shopChestList[ChestType.Legendary].gemPrice}";
        LabelContents();
    }

    public void SetLegendaryChestState()
    {
        legendaryChestFreePrice.Active = isFreePremium = Shop.IsFreePremiumChest();
        legendaryChestDesc.Active = legendaryChestPrice.Active = !isFreePremium;
    }

    public void UpdateRemainCount()
    {
        GreyOutSpent(chests: !Shop.CheckBuyFreeChest(), gems: !Shop.CheckBuyFreeGem());
        freeChestRemainTxt.Text = $"{Shop.FreeChestRemain}";
        freeGemRemainTxt.Text = $"{Shop.FreeGemRemain}";
    }

    public void ClickFreeGem()
    {
        SoundController.Click();
        // The claim is checked before the video is offered; GiveFreeGems then grants without
        // checking again.
        if (Shop.CheckBuyFreeGem())
            RewardedVideo.Ask(GiveFreeGems, waitingBar: false, freeInEditor: false, lend: LendFreeGems);
    }

    public void ClickFreeChest()
    {
        SoundController.Click();
        if (Shop.CheckBuyFreeChest())
            RewardedVideo.Ask(GiveFreeChest, waitingBar: false, freeInEditor: false, lend: LendFreeChest);
    }

    public void ClickRareChest()
    {
        SoundController.Click();
        Buy(ChestType.Rare, rareChestPriceTxt);
    }

    public void ClickLegendaryChest()
    {
        SoundController.Click();
        if (!isFreePremium)
        {
            Buy(ChestType.Legendary, legendaryChestPriceTxt);
            return;
        }

        Open(ChestType.Legendary);
        Shop.BuyFreePremiumChest();
        // Asks the shop again now that the free claim is used, so the button and the next click
        // follow its new answer.
        SetLegendaryChestState();
    }

    private void GiveFreeGems()
    {
        Shop.BuyFreeGem();
        Profile.AddGemNoEvent(chestData.freeGemPerVideo);
        Panels.PlayGemEffect(freeGemRect);
        UpdateRemainCount();
    }

    /// <summary>
    /// Notes both values before changing them and puts back exactly those. With 40 gems and 10 per
    /// video, the save holds 50 and the profile then returns to 40.
    /// </summary>
    private Action LendFreeGems()
    {
        var (gems, remain) = (Profile.Gem, Shop.FreeGemRemain);
        Shop.BuyFreeGem();
        Profile.AddGemNoEvent(chestData.freeGemPerVideo);
        return () => (Profile.Gem, Shop.FreeGemRemain) = (gems, remain);
    }

    private void GiveFreeChest()
    {
        Shop.BuyFreeChest();
        // If a save under the video already held a drawn chest, that same one opens, so the player
        // gets what the save recorded. Otherwise it is drawn now.
        var chest = freeChestDraw ?? ChestRewardPanel.Draw(chestData.shopChestList[ChestType.Free]);
        // Cleared so that the next free chest gets a draw of its own.
        freeChestDraw = null;
        Panels.ChestRewardPanel.SetInfo(ChestType.Free, chest);
        UpdateRemainCount();
    }

    // The chest that the close will open, drawn now in its place, with the claim that it uses.
    private Action LendFreeChest()
    {
        // Drawn once and kept: further saves under the same video lend the same chest. It stays
        // until GiveFreeChest uses it.
        freeChestDraw ??= ChestRewardPanel.Draw(chestData.shopChestList[ChestType.Free]);
        // Read before the claim is used, since the returned action writes this value back.
        var remain = Shop.FreeChestRemain;
        Shop.BuyFreeChest();
        var chest = Panels.ChestRewardPanel.Lend(freeChestDraw);
        return () =>
        {
            chest();
            Shop.FreeChestRemain = remain;
        };
    }

    private void Buy(ChestType type, Label priceTxt)
    {
        var price = chestData.shopChestList[type].gemPrice;
        if (Profile.CanAffordGems(price))
        {
            // The gems go before the chest opens, because opening it asks for a save, which should
            // find the price already paid.
            Profile.AddGem(-price);
            Open(type);
            return;
        }

        // Without enough gems nothing is bought, and a hint flies up from the price label that was
        // clicked.
        var place = priceTxt.AnchoredPosition.AsVector3();
        var text = Pooler.InstantiateTextFly(place, Owner);
        text.Owner.Position = priceTxt.Position;
        text.SetInfo(place, "Go to shop to get more gem");
    }

    private void Open(ChestType type) => Panels.ChestRewardPanel.SetInfo(type, chestData.shopChestList[type]);
}
