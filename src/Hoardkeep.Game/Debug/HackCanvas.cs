namespace Hoardkeep.Game.Debug;

/// <summary>The testers' cheat panel. It saves nothing by itself; its shortcuts work while it is hidden too.</summary>
public sealed partial class HackCanvas(GameController battle) : View
{
    private const float ErrorSeconds = 3;

    // Levels and soldiers are grown step by step, so a save at an absurd level would take for ever to start.
    private const int HighestLevel = 999;

    private readonly int buyArmyCount = 40;
    private readonly ulong a = 123_456;

    private Widget panelGo = null!;
    private InputField levelTxt = null!;
    private InputField goldTxt = null!;
    private InputField gemTxt = null!;
    private InputField waveCountTxt = null!;
    private Dropdown soldierDropdown = null!;
    private InputField solderLevelTxt = null!;
    private Dropdown soldierClassType = null!;
    private Label errorTxt = null!;
    private Routine? errorClearing;

    public void AddGold() => WithNumberIn(goldTxt, GiveGold);

    public void AddGem() => WithNumberIn(gemTxt, gems => Profile.AddGem(gems));

    public void CancelLuckySpinCoolDown() => Panels.LuckySpinPanel.CancelCoolDown();

    public void SetErrorTxt(string? errorStr)
    {
        errorTxt.Text = errorStr ?? "";
        if (string.IsNullOrEmpty(errorStr))
            return;

        errorClearing?.Stop();
        errorClearing = After(ErrorSeconds, () => errorTxt.Text = "");
    }

    public void TestPrice()
    {
        var pastTheList = buyArmyCount - Config.ArmyPriceList.Count;
        var price = Saturating.ToULong(
            pastTheList > 0 ? Config.GetPriceBuyArmyEnd() : Config.ArmyPriceList[Math.Max(buyArmyCount - 1, 0)]);
        for (var i = 0; i < pastTheList; i++)
            price = Saturating.ToULong(MathF.Round(price * Config.xGoldBuyArmy));
        Log.Info($"<color=cyan>=>RoundNumber->{Profile.RoundNumber(a)}</color>");
        Log.Info($"<color=cyan>=>priceAll->{price}</color>");
    }

    protected override void OnFirstFrame()
    {
        panelGo.Active = false;
        mainCamera = Camera.Main;
        soldierDropdown.Options = Enum.GetNames<SoldierType>();
    }

    private static void GiveGold(int amount) => Profile.Gold = Saturating.Add(Profile.Gold, amount);

    private static void WithNumberIn(InputField field, Action<int> use)
    {
        if (int.TryParse(field.Text, out var number))
            use(number);
        else
            Log.Error($"Format error: \"{field.Text}\" is not a whole number");
    }

    private bool RequireReachable(int level) => Require(level <= HighestLevel, "level is out of range");

    /// <summary>Shows the error unless the condition holds, and returns the condition.</summary>
    private bool Require(bool condition, string error)
    {
        if (!condition)
            SetErrorTxt(error);
        return condition;
    }
}
