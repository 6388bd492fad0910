namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>The second way of buying a soldier: the player picks the level, and chance picks the type.</summary>
public sealed partial class BuyArmy2Panel : BaseUI
{
    private const int OpeningCard = 1;
    private const float FlipDelay = 0.2f;

    private readonly List<CardInfo> cardInfoList = new(10);
    private readonly List<Image> starList = [];
    private readonly WeightedRandomizer<int> randomizer = new(10);
    private readonly List<string> cellData = ScrollUnlockSolider.Records(BuyArmy2InfoData.CardCount);
    private readonly OwedSoldier owed = new(nameof(BuyArmy2Panel));
    private Label goldTxt = null!;
    private Label goldVideoTxt = null!;
    private Label balanceTxt = null!;
    private ScrollUnlockSolider scrollUnlockSolider = null!;
    private Image butBuyImg = null!;
    private Widget Bar1 = null!;
    private Widget Bar2 = null!;
    private Label soliderName = null!;
    private Label desTxt = null!;
    private Image soliderSprite = null!;
    private Image cardBackGo = null!;
    private Widget rectTransform = null!;
    private Confetti confetti = null!;
    private bool isBuy;
    private int goldVideo;
    private int cardInfoIndex;

    public IReadOnlyList<CardInfo> CardInfoList => cardInfoList;

    private static GameManager Game => GameManager.Instance;

    private static BuyArmy2InfoData BuyArmy2InfoData => Game.BuyArmy2InfoData;

    private CardInfo cardInfo => cardInfoList[cardInfoIndex];

    private int gold => cardInfo.Gold;

    public void SetInfo() => Show();

    public void BuyGold()
    {
        SoundController.Click();
        if (!isBuy || owed.IsOwed)
            return;

        Profile.Pay(gold);
        var type = DrawType();
        cardInfo.SoliderType = (int)type;
        owed.Owe(type, cardInfo.Level);

        SoldierCards.Describe(type, soliderSprite, soliderName, desTxt);
        SoldierCards.LayFlat(rectTransform);
        (Bar1.Active, Bar2.Active) = (false, true);
        (cardBackGo.Active, cardBackGo.Sprite) = (true, CardBuyArmy2Info.BackOf(cardInfo.Level));
        starList.Light(0);
        After(FlipDelay, () => SoldierCards.Flip(rectTransform, Reveal));
    }

    public void Claim()
    {
        SoundController.Click();
        if (!owed.IsOwed)
            return;

        owed.Release();
        Panels.CardRewardPanel.SpawnSolider(cardInfo.Level, (SoldierType)cardInfo.SoliderType);
        HomePanel.SetBtnArmyStatus();
        Hide();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        RewardedVideo.Ask(OnRewardComplete, OnRewardSkip, waitingBar: false, lend: () => LentGold.Lend(goldVideo).PutBack);
    }

    public void OnRewardComplete()
    {
        Profile.AddGold(goldVideo);
        ShowPrice();
    }

    public void OnRewardSkip() { }

    public void Close() => ClickAndHide();

    public void UnlockNewSoliderCallback(UnlockNewSoliderEvent e) { }

    public override void OnInAnimationStart()
    {
        goldVideo = Game.GetWaveGoldTimes(Game.ShopData.goldCalculateMultiplier);
        goldVideoTxt.Text = $"{goldVideo}";
        ShowPrice();
        (Bar1.Active, Bar2.Active) = (true, false);
        scrollUnlockSolider.UpdateData(cellData);
        scrollUnlockSolider.UpdateSelection(OpeningCard);
    }

    // From the last card, the next opening sweeps past them all.
    public override void OnOutAnimationFinish() => scrollUnlockSolider.UpdateSelection(cellData.Count - 1);

    protected override void OnFirstFrame()
    {
        var prices = BuyArmy2InfoData.buyArmy2Infos[0].Gold;
        cardInfoList.AddRange(prices.Select((price, i) => new CardInfo { Level = i + 1, Gold = price }));
        scrollUnlockSolider.onSelectedIndexChanged = HandleSelectedIndexChanged;
    }

    private void HandleSelectedIndexChanged(int index)
    {
        cardInfoIndex = index;
        ShowPrice();
    }

    private void ShowPrice()
    {
        isBuy = Profile.CanAfford(gold);
        goldTxt.Text = $"{gold}";
        balanceTxt.Text = NumberConverter.ToStringN0(Profile.Gold);
        butBuyImg.Sprite = isBuy ? Sprites.blueVideoButton : Sprites.greyVideoButton;
    }

    private SoldierType DrawType()
    {
        foreach (var row in BuyArmy2InfoData.buyArmy2Infos)
        {
            if (Game.RandomSoliderData.IsUnlocked((SoldierType)row.SoliderType))
                randomizer.AddOrUpdateValue(row.SoliderType, row.Rate[cardInfoIndex]);
        }

        return (SoldierType)randomizer.GetRandom();
    }

    private void Reveal()
    {
        cardBackGo.Active = false;
        starList.Light(cardInfo.Level);
        confetti.Play();
    }
}
