namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Offers to buy a weak group from a full army, for half the gold of the current wave.</summary>
public sealed partial class SellSoliderPanel : SlotOffer
{
    private const float ShareOfWaveGold = 0.5f;

    private readonly List<Image> starList = [];
    private Label sellPriceTxt = null!;
    private Image soldierIcon = null!;
    private int gold;

    /// <summary>True when the offer was queued, which on a full army is one time in two.</summary>
    public bool CheckShowSellSoliderPanel()
    {
        if (!Flags.IsSellSoliderView || Profile.WaveCount < Config.WaveShowSellSoliderPopup)
            return false;
        if (Chance.Game.Range(0, 2) == 1 || !Profile.CheckFillFullSlot())
            return false;

        var (index, entry) = Profile.CheckSellSolider();
        Log.Info($"<color=cyan>=>{entry.Type},{entry.Level}</color>");
        if (index < 0)
            return false;

        Choose(index);
        SetInfo();
        return true;
    }

    /// <summary>Fills the popup for the soldier who was chosen last, and queues it.</summary>
    public void SetInfo()
    {
        gold = (int)(GameManager.Instance.GetCurrentWaveTotalGold() * ShareOfWaveGold);
        sellPriceTxt.Text = $"+{gold}";
        soldierIcon.Sprite = Sprites.GetSoldierSprite(slotInfo.Type);
        SetActiveStar();
        Enqueue(highlightsAtOnce: false);
    }

    public void SellSoliderClick() => AskForVideo();

    public void SetActiveStar() => starList.Light(slotInfo.Level);

    protected override (SlotEntry Left, int Gold) Outcome => (default, gold);

    protected override void Accept()
    {
        Profile.AddGold(gold);
        Slot.RemoveSoldier();
        Dismiss();
    }
}
