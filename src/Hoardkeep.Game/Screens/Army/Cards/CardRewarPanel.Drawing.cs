/*
 * Draws the soldier types and levels of a purchase and puts them on the two cards. Draw only works
 * out the result and touches no widget, so it can run before the popup opens; DrawCards takes such
 * a result or draws one itself. It stores types and levels in the panel's fields first, because
 * HasVideoCard, the level rows and the later claim read them from there. Record then fills the two
 * info objects, from which OnLocalize takes the text keys.
 */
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

    /// <summary>
    /// Reads the info objects, so Record must have run for the current cards. Without a video card
    /// its labels are left alone, as that info may still describe an earlier purchase.
    /// </summary>
    public void OnLocalize()
    {
        (armyNameNormalTxt.Key, normalArmyDesTxt.Key) = (soliderUpgradeInfo.Name, soliderUpgradeInfo.Description);
        if (HasVideoCard)
        {
            (armyNameVideoTxt.Key, videoArmyDesTxt.Key) =
                (soliderVideoUpgradeInfo.Name, soliderVideoUpgradeInfo.Description);
        }
    }

    /// <summary>
    /// Fills the info as well as answering the sprite; the offer of a higher level is later given
    /// the same object.
    /// </summary>
    private static Sprite Record(SoliderUpgradeInfo info, SoldierType type)
    {
        var texts = GameManager.Instance.TextCollection;
        info.SoliderType = type;
        info.Name = texts.GetSoliderName(type);
        info.Description = texts.soliderDescribe[type];
        return info.Sprite = Sprites.GetSoldierSprite(type);
    }

    /// <summary>
    /// The two cards of a purchase and their levels, drawn now: as the popup opens, or before, for a save that has to
    /// hold the soldier of a video's purchase while its ad closes.
    /// </summary>
    public static DrawnCards Draw()
    {
        // With fewer than three unlocked types there is one card at level 1, and None as the video
        // type is what HasVideoCard tests.
        if (Summons.SoliderUnlockList.Count < TypesForAVideoCard)
            return new(Summons.GetRandomNormalCard(0), 1, SoldierType.None, 1);

        // The call leaves its result in the shared Summons data, so the three values must be read
        // after it.
        Summons.GetRandomCard();
        var (normal, video) = (Summons.NormalSoliderCard, Summons.VideoSoliderCard);
        var (normalLevel, videoLevel) = (1, Summons.SoliderLevel);
        var upgradeEvent = Profile.UpgradeBuyArmyProfile;
        var (bonus, star) = (upgradeEvent.LevelBonus, Profile.ArmyStarLevel);
        // A bonus in the new view gives both cards one level: with 3 stars and a bonus of 1, both
        // are 4, whatever SoliderLevel says.
        if (IsNewArmyView && bonus > 0)
        {
            normalLevel = videoLevel = star + bonus;
        }
        else
        {
            // Here the video card keeps its lead. In the new view outside an event, with 3 stars
            // and SoliderLevel 2, the rise is 2 and the levels are 3 and 4.
            var rise = IsNewArmyView && !IsInEvent ? star - 1 : bonus;
            normalLevel += rise;
            videoLevel += rise;
        }

        return new(normal, normalLevel, video, videoLevel);
    }

    private static bool IsInEvent
    {
        get
        {
            var upgradeEvent = Profile.UpgradeBuyArmyProfile;
            return upgradeEvent.IsClassTwo ? upgradeEvent.LevelBonus > 0 : upgradeEvent.IsUpgradeArmyEvent();
        }
    }

    private void DrawCards(DrawnCards? drawn)
    {
        // Only ShowLevelRules can switch the effect on again, so a lone card stays without it.
        openCardFx.Active = false;
        (normalSoliderCard, soliderNormalLevel, videoSoliderCard, soliderVideoLevel) = drawn ?? Draw();
        if (HasVideoCard)
        {
            ShowLevelRules();
        }
        else
        {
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

    /// <summary>
    /// During an event the level rows stay as ShowLevels sets them. Outside one, two cards of the
    /// same type keep their rows and gain the effect, while two different types lose their star
    /// bars. The bars are hidden last because ShowLevels is given them too.
    /// </summary>
    private void ShowLevelRules()
    {
        var isPair = normalSoliderCard == videoSoliderCard;
        openCardFx.Active = isPair && !IsInEvent;
        ShowLevels(asNumber: IsNewArmyView);
        if (!IsInEvent && !isPair)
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
