/*
 * Shows the counts and balances of the home screen and the battle HUD. The two balances are
 * tallies: ShowBalances sets them at once when the panel's opening animation starts, and the
 * change-event callbacks count them to the new value. The other counters are plain labels that
 * callers write through the Set methods. Two tween fields also serve as locks, where null means
 * that no effect is running.
 */
namespace Hoardkeep.Game.UI.Home;

// The balances, the slot counter and the counters of a battle.
public sealed partial class MainUIPanel
{
    private const float GoldPulseSeconds = 0.08f;

    private Widget coinBarGo = null!;
    private Image goldIconTrans = null!;
    private Image gemIconTrans = null!;
    private Tally gold = null!;
    private Tally gems = null!;
    private Widget slotInfoBar = null!;
    private Label slotInfoTxt = null!;
    private Widget allyBar = null!;
    private Widget enemyBar = null!;
    private Widget goldInBattleBar = null!;
    private Label allyNumberTxt = null!;
    private Label enemyNumberTxt = null!;
    private Label goldInBattleTxt = null!;
    private Tween? goldTween;
    private Tween? tween;

    public Widget CoinBarGo => coinBarGo;

    public Widget GoldIconTrans => goldIconTrans;

    public Widget GemIconTrans => gemIconTrans;

    public void SetAllySolliderNumber(int number) => allyNumberTxt.Text = $"{number}";

    public void SetEnemyNumber(int number) => enemyNumberTxt.Text = $"{number}";

    public void SetSlotCount(int curr, int total) => slotInfoTxt.Text = $"{curr}/{total}";

    /// <summary>Shows the profile's soldiers and slots on the slot counter.</summary>
    public void RefreshSlotCount() => SetSlotCount(Profile.SoldierCount, Profile.SoldierSlotCount);

    /// <summary>
    /// The parameter hides the tally field of the same name. The text changes on every call, but a
    /// pulse starts only when none is running, so rapid loot doesn't pile up tweens.
    /// </summary>
    public void SetGoldInBattle(int gold)
    {
        goldInBattleTxt.Text = $"{gold}";
        if (goldTween is null)
            PulseGoldInBattle();
    }

    public void SlotInfoEffect() =>
        tween ??= slotInfoBar.ScaleTo(new Vector3(1.3f, 1.3f, 1), 0.3f).Yoyo(5).OnComplete(() =>
        {
            slotInfoBar.ScaleTo(Vector3.One, 0.1f);
            // Clearing the field lets the next call play the effect again; until then ??= ignores
            // calls.
            tween = null;
        });

    private void PulseGoldInBattle() =>
        goldTween = goldInBattleTxt.ScaleTo(new Vector3(1.2f, 1.2f, 1), GoldPulseSeconds).OnComplete(() =>
        {
            // Cleared before the shrink starts, so gold arriving while the label shrinks can pulse
            // it again.
            goldTween = null;
            goldInBattleTxt.ScaleTo(Vector3.One, GoldPulseSeconds);
        });

    private void ShowBalances()
    {
        gold.Show(Profile.Gold);
        gems.Show(Profile.Gem);
    }

    private void ShowBattleBars(bool isShown)
    {
        allyBar.Active = enemyBar.Active = goldInBattleBar.Active = isShown;
        // Off in both cases, so showing the battle bars doesn't bring up the time bar.
        timeWaveProgress.Active = false;
    }

    private void ChangeGoldCallback(ChangeGoldEvent e)
    {
        // The target is read from the profile, not from the event.
        gold.CountTo(Profile.Gold);
        SetBtnArmyStatus();
        SetBuySlotStatus();
    }

    private void ChangeGemCallback(ChangeGemEvent e) => gems.CountTo(Profile.Gem);
}
