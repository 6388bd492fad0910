namespace Hoardkeep.Game.Screens.Army.Talents;

// What a tile does in the roulette and when it unlocks.
public sealed partial class TalentItem
{
    private const int WinSwells = 5;
    private const float UnlockDelay = 0.5f;
    private const float ShineSeconds = 1;
    private const float LevelGrowSeconds = 0.3f;

    private readonly SelectTalentEvent selectTalentEvent = new();
    private Widget shaderRandomGo = null!;
    private Shine uiShiny = null!;
    private Widget glowFx = null!;
    private StarBurst unlockFx = null!;

    /// <summary>Moves the roulette's highlight to this tile.</summary>
    public void SetSelectItem()
    {
        selectTalentEvent.TalentType = talentType;
        EventManager.Instance.Raise(selectTalentEvent);
    }

    /// <summary>Celebrates winning the roulette, and leaves no highlight behind.</summary>
    public void SetInfoRandom()
    {
        glowFx.Active = true;
        unlockFx.Play();
        SetSelectItem();
        shaderRandomGo.Active = false;
        Owner.ScaleTo(Vector3Utils.OneP1, SwellSeconds).Yoyo(WinSwells).OnComplete(() =>
        {
            Owner.ScaleTo(Vector3.One, SettleSeconds).OnComplete(() => glowFx.Active = false);
            ShowLevel(Info.Level);
            Kit.SpringIn(levelBar, LevelGrowSeconds, from: 1.8f);
        });
    }

    /// <summary>Looks locked once more, until <see cref="IeUnlockFx"/> opens it before the player's eyes.</summary>
    public void SetLockInit() => (lockBar.Active, levelBar.LocalScale) = (true, Vector3.Zero);

    public void SetUnlockAnim() => Run(IeUnlockFx());

    public IEnumerator<Wait> IeUnlockFx()
    {
        yield return Wait.Seconds(UnlockDelay);
        unlockFx.Play();
        lockBar.Active = false;
        uiShiny.Play();
        yield return Wait.Seconds(ShineSeconds);
        uiShiny.Stop();
        levelBar.ScaleTo(Vector3.One, LevelGrowSeconds).Eased(Ease.OutSine);
    }

    public void TestFx() => uiShiny.Play();

    private void SelectTalentCallback(SelectTalentEvent e) => shaderRandomGo.Active = e.TalentType == talentType;
}
