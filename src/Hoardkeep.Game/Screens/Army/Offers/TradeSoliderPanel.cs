/*
 * Runs the trade offer from its pacing to the swap on the slot. CheckShowTradeSoliderPanel tests
 * whether it is due and has the trade data pick a pair, which SetInfo displays and queues. The
 * base class handles the video and calls Accept, which starts IeTrade. That coroutine empties the
 * slot, waits a frame and puts the new soldier there.
 */
namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Offers to exchange one group for a soldier of a stronger type, on the same slot.</summary>
public sealed partial class TradeSoliderPanel : SlotOffer
{
    private readonly List<Image> soliderInputStars = [];
    private readonly List<Image> soliderOutputStars = [];
    private readonly OwedSoldier owed = new(nameof(TradeSoliderPanel));
    private Image soliderInputImg = null!;
    private Image soliderOutputImg = null!;
    private Widget starGo1 = null!;
    private Widget starGo2 = null!;
    private Widget starInfoGo1 = null!;
    private Widget starInfoGo2 = null!;
    private Label level1Txt = null!;
    private Label level2Txt = null!;
    private SellSoliderData soliderInput = null!;
    private SellSoliderData soliderOuput = null!;

    public int soliderInputLevel { get; private set; }

    public int soliderOutputLevel { get; private set; }

    protected override bool KeepsLuckyBarHidden => Panels.CheckQueseCount();

    private static TradeSoliderData Trades => GameManager.Instance.TradeSoliderData;

    /// <summary>True when it was the trade's turn, also if there was nothing to trade.</summary>
    public bool CheckShowTradeSoliderPanel()
    {
        // Until a trade has been offered, only the start wave counts; once SetInfo has set
        // OpenFirst, the open wave must be reached as well. In both cases enough videos must have
        // been declined.
        var isTooEarly = Profile.WaveCount < Flags.tradeSoliderStartWave
            || (Profile.TradeSoliderProfile.OpenFirst && Profile.WaveCount < Flags.tradeSoliderOpenWave)
            || GameController.Instance.TradeRewardSkipCount < Flags.skipRewardMaxCount;
        if (!Flags.IsTradeSoliderView || Profile.UpgradeArmyNewProfile.IsUnlock || isTooEarly)
            return false;

        // Only SetInfo clears the count of declined videos, so when no pair is found the trade
        // stays due for the next call.
        if (Trades.GetRandomSolider())
            SetInfo();
        return true;
    }

    /// <summary>
    /// Reads the pair and the slot that the trade data holds, so a successful GetRandomSolider has
    /// to come first.
    /// </summary>
    public void SetInfo()
    {
        GameController.Instance.TradeRewardSkipCount = 0;
        Profile.TradeSoliderProfile.OpenFirst = true;
        (soliderInput, soliderOuput) = (Trades.soliderInput, Trades.soliderOuput);
        soliderInputImg.Sprite = Sprites.GetSoldierSprite(soliderInput.soliderType);
        soliderOutputImg.Sprite = Sprites.GetSoldierSprite(soliderOuput.soliderType);

        // The pair's levels come without the army's star bonus. With a bonus of 3, an output level
        // of 2 is placed as 5.
        var rise = SoldierPlacement.StarBonus;
        (soliderInputLevel, soliderOutputLevel) = (soliderInput.level + rise, soliderOuput.level + rise);
        // If either soldier has more stars than a row holds, both sides use numbers, so that the
        // two ranks stay comparable.
        var asNumber = CheckUpgradeArmyNewIsShow()
            || Math.Max(soliderInput.level, soliderOuput.level) > StarRows.Longest;
        starGo1.Active = starGo2.Active = !asNumber;
        starInfoGo1.Active = starInfoGo2.Active = asNumber;
        ActiveSoliderStar(soliderInputStars, soliderInput.level);
        ActiveSoliderStar(soliderOutputStars, soliderOuput.level);
        (level1Txt.Text, level2Txt.Text) = ($"{soliderInput.level}", $"{soliderOutputLevel}");
        // Has to precede Enqueue, which highlights the chosen slot. It also notes the slot's
        // entry, against which the base class later checks that the soldier is still there.
        Choose(Trades.SlotIndex);
        Enqueue(highlightsAtOnce: true);
    }

    public void TradeClick() => AskForVideo();

    /// <summary>A soldier of the first level wears no star here.</summary>
    public void ActiveSoliderStar(List<Image> list, int level) => list.Light(level > 1 ? level : 0);

    /// <summary>
    /// Must name the same type and level that IeTrade writes, since this is what the slot holds
    /// while the outcome is lent.
    /// </summary>
    protected override (SlotEntry Left, int Gold) Outcome => (new(soliderOuput.soliderType, soliderOutputLevel), 0);

    /// <summary>
    /// The base class has already marked the offer as closed, so its frame check does not dismiss
    /// the popup while the slot stands empty.
    /// </summary>
    protected override void Accept() => Run(IeTrade());

    private IEnumerator<Wait> IeTrade()
    {
        Slot.RemoveSoldier();
        // For the frame in which neither soldier is on the slot, the new one is kept as owed. The
        // debt is released just before he is written there.
        owed.Owe(soliderOuput.soliderType, soliderOutputLevel);
        yield return Wait.NextFrame;

        owed.Release();
        Profile.SlotInfoArr[slotIndex] = new SlotEntry(soliderOuput.soliderType, soliderOutputLevel);
        // Writing the entry straight into the array leaves the count alone, so it is raised here,
        // before the save.
        Profile.SoldierCount++;
        Profile.Save();
        SoldierPlacement.Build(slotIndex, PlacementSteps.Flash);

        // The buy button heard of the slot falling free, and has to hear that it is taken again.
        HomePanel.SetBtnArmyStatus();
        Dismiss();
    }
}
