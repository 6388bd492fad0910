namespace Hoardkeep.Game.Screens.Army.Cards;

// Which two cards a purchase brings, and at what levels.
public sealed partial class CardRewarPanel
{
    private const int TypesForAVideoCard = 3;

    private readonly List<Image> starNormalList = [];
    private readonly List<Image> starVideoList = [];
    private Image normalCard = null!;
    private Image videoCard = null!;
    private Label armyNameNormalTxt = null!;
    private Label armyNameVideoTxt = null!;
    private Label normalArmyDesTxt = null!;
    private Label videoArmyDesTxt = null!;
    private Label txtLevelNormalCard = null!;
    private Label txtLevelvideoCard = null!;
    private Widget normalCardBar = null!;
    private Widget videoCardBar = null!;
    private Widget starBarNormalCard = null!;
    private Widget startBarVideoCard = null!;
    private Widget starInfoNormalCard = null!;
    private Widget starInfovideoCard = null!;
    private Widget openCardFx = null!;

    private static RandomSoliderData Summons => GameManager.Instance.RandomSoliderData;

    public void ShowSoliderUnlockList() =>
        Summons.SoliderUnlockList.ForEach(type => Log.Info($"<color=cyan>=>{(SoldierType)type}</color>"));

    public void OnLocalize()
    {
        (armyNameNormalTxt.Key, normalArmyDesTxt.Key) = (soliderUpgradeInfo.Name, soliderUpgradeInfo.Description);
        if (HasVideoCard)
        {
            (armyNameVideoTxt.Key, videoArmyDesTxt.Key) =
                (soliderVideoUpgradeInfo.Name, soliderVideoUpgradeInfo.Description);
        }
    }

    private static Sprite Record(SoliderUpgradeInfo info, SoldierType type)
    {
        var texts = GameManager.Instance.TextCollection;
        info.SoliderType = type;
        info.Name = texts.GetSoliderName(type);
        info.Description = texts.soliderDescribe[type];
        return info.Sprite = Sprites.GetSoldierSprite(type);
    }

    private void DrawCards()
    {
        openCardFx.Active = false;
        soliderNormalLevel = 1;
        if (Summons.SoliderUnlockList.Count >= TypesForAVideoCard)
        {
            Summons.GetRandomCard();
            (normalSoliderCard, videoSoliderCard) = (Summons.NormalSoliderCard, Summons.VideoSoliderCard);
            soliderVideoLevel = Summons.SoliderLevel;
            ApplyLevelRules();
        }
        else
        {
            normalSoliderCard = Summons.GetRandomNormalCard(0);
            ShowLevels(asNumber: true);
            starInfoNormalCard.Active = false;
        }

        normalCardBar.Active = true;
        normalCard.Sprite = Record(soliderUpgradeInfo, normalSoliderCard);
        videoCardBar.Active = HasVideoCard;
        if (HasVideoCard)
            videoCard.Sprite = Record(soliderVideoUpgradeInfo, videoSoliderCard);
        OnLocalize();
    }

    private void ApplyLevelRules()
    {
        var upgradeEvent = Profile.UpgradeBuyArmyProfile;
        var (bonus, star) = (upgradeEvent.LevelBonus, Profile.ArmyStarLevel);
        var isInEvent = upgradeEvent.IsClassTwo ? bonus > 0 : upgradeEvent.IsUpgradeArmyEvent();
        var isPair = normalSoliderCard == videoSoliderCard;

        if (IsNewArmyView && bonus > 0)
        {
            soliderNormalLevel = soliderVideoLevel = star + bonus;
        }
        else
        {
            var rise = IsNewArmyView && !isInEvent ? star - 1 : bonus;
            soliderNormalLevel += rise;
            soliderVideoLevel += rise;
        }

        openCardFx.Active = isPair && !isInEvent;
        ShowLevels(asNumber: IsNewArmyView);
        if (!isInEvent && !isPair)
            starBarNormalCard.Active = startBarVideoCard.Active = false;
    }

    private void ShowLevels(bool asNumber)
    {
        StarRows.Show(
            soliderNormalLevel, asNumber, starBarNormalCard, starNormalList, starInfoNormalCard, txtLevelNormalCard);
        StarRows.Show(
            soliderVideoLevel, asNumber, startBarVideoCard, starVideoList, starInfovideoCard, txtLevelvideoCard);
    }
}
