namespace Hoardkeep.Game.UI.Home;

/// <summary>The home screen and the battle HUD.</summary>
public sealed class MainUIPanel : BaseUI
{
    public SecretShopPanel SecretShopPanel { get; } = new();

    private Widget goldIconTrans = null!;
    private Widget gemIconTrans = null!;
    private Setting setting = null!;
    private LuckyBar luckyBar = null!;

    public LuckyBar LuckyBar => luckyBar;

    public Widget GoldIconTrans => goldIconTrans;

    public Widget GemIconTrans => gemIconTrans;

    public Setting Setting => setting;

    public void StartInfo() { }

    public void SetEnemyNumber(int number) { }

    public void SetAllySolliderNumber(int number) { }

    public void SetGoldInBattle(int gold) { }

    public void SetSlotCount(int curr, int total) { }

    public void SpawnWave() { }

    public void SetInfoWave(int currentWave, WaveType waveType) { }

    public void SetTimeWaveProgressInit() { }

    public Vector3 GetWorldPositionFromUI_Perspective() => default;

    protected override Widget Build() =>
        new ScreenElement().Holding(
            new Widget().TopLeft(40, 40).As(out goldIconTrans),
            new Widget().TopLeft(280, 40).As(out gemIconTrans),
            Make(out luckyBar).Top(912),
            Make(out setting));
}
