/*
 * Keeps a tile's locked or unlocked state and answers taps through events. Click raises a
 * TalentItemClickEvent that the listening tiles receive: the one of that type pops its bubble
 * open, and the others hide theirs. The level on the tile is a copy, renewed by ShowState or at
 * the end of a win, so a change in the profile does not show by itself.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>One talent's tile, with the bubble that describes it.</summary>
/// <param name="side">Where it stands on the board: -1 left, 0 in the middle, 1 right.</param>
public sealed partial class TalentItem(TalentType talentType, int side) : View
{
    private const float SwellSeconds = 0.2f;
    private const float BubbleSeconds = 0.25f;
    private const float SettleSeconds = 0.1f;

    /// <summary>
    /// One instance serves all of this tile's taps, with its type set just before each raise, as
    /// SetInfo may have changed it.
    /// </summary>
    private readonly TalentItemClickEvent talentItemClickEvent = new();
    private Widget infoBar = null!;
    private Widget lockBar = null!;
    private Widget levelBar = null!;
    private Image talentIcon = null!;
    private Label levelCurrent = null!;
    private Label levelUnlock = null!;
    private Label levelLocalUnlock = null!;
    private Label desTxt = null!;
    private Label percentTxt = null!;
    /// <summary>
    /// Set while the tile swells and settles, 0.2 + 0.1 seconds, during which Click ignores further
    /// taps.
    /// </summary>
    private Tween? tweenScaleBar;
    private Tween? twwenScaleInfoBar;

    public Widget InfoBar => infoBar;

    public Widget LockBar => lockBar;

    public bool IsUnlock { get; private set; }

    /// <summary>
    /// The level last shown. After a win it trails the profile until the swell ends and
    /// SetInfoRandom shows the new one.
    /// </summary>
    public int CurrentLevel { get; private set; }

    /// <summary>
    /// Looked up at each use, because OwedRoulette.Lend swaps the row at this index and later puts
    /// the old one back.
    /// </summary>
    private TalenInfo Info => Profile.TalentProfile.TalentInfoList[(int)talentType];

    public void SetInfo(Sprite sprite, TalentType type) => (talentIcon.Sprite, talentType) = (sprite, type);

    public void SetInfoUnlock(TalentConfig config, int level) => ShowState(config, level, isUnlock: true);

    public void SetInfoLock(TalentConfig config, int level) => ShowState(config, level, isUnlock: false);

    public void Click()
    {
        SoundController.Click();
        if (!IsUnlock || tweenScaleBar is not null)
            return;

        talentItemClickEvent.TalentType = talentType;
        EventManager.Instance.Raise(talentItemClickEvent);
        tweenScaleBar = Pop(Widget, SwellSeconds).OnComplete(() => tweenScaleBar = null);
    }

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<TalentItemClickEvent>(TalentItemClickCallBack);
        EventManager.Instance.AddListener<SelectTalentEvent>(SelectTalentCallback);
    }

    /// <summary>
    /// Ends at full size whatever the scale at the start, so it also opens the bubble from zero.
    /// </summary>
    private static Sequence Pop(Widget widget, float seconds) =>
        new Sequence(widget)
            .Then(widget.ScaleTo(Vector3Utils.OneP1, seconds))
            .Then(widget.ScaleTo(Vector3.One, SettleSeconds));

    private void ShowState(TalentConfig config, int level, bool isUnlock)
    {
        (IsUnlock, levelBar.Active, lockBar.Active) = (isUnlock, isUnlock, !isUnlock);
        // The hidden label turns the key into text that the next line reads back, so the key has
        // to be set first.
        levelLocalUnlock.Key = "T_Level";
        levelUnlock.Text = $"{levelLocalUnlock.Text} {config.LevelUnlock}";
        nameTxt.Key = config.Name;
        ShowLevel(level);
    }

    private void ShowLevel(int level) => (CurrentLevel, levelCurrent.Text) = (level, $"{level}");

    private void TalentItemClickCallBack(TalentItemClickEvent e)
    {
        if (e.TalentType == talentType)
            DoScaleInfoBar();
        else
            infoBar.Active = false;
    }

    private void DoScaleInfoBar()
    {
        if (twwenScaleInfoBar is not null)
            return;

        var config = GameManager.Instance.TalentInfoData.TalentConfigs[(int)talentType];
        // The sign comes from the type, not the number: a PercentFake of 5 reads -5% for
        // GoldReduction and +5% for the others.
        var sign = talentType == TalentType.GoldReduction ? "-" : "+";
        desTxt.Text = Texts.Get(config.Name);
        percentTxt.Text = $"{Texts.Get(config.Description)} {sign}{Info.PercentFake}%";
        (infoBar.LocalScale, infoBar.Active) = (Vector3.Zero, true);
        twwenScaleInfoBar = Pop(infoBar, BubbleSeconds).OnComplete(() => twwenScaleInfoBar = null);
    }
}
