/*
 * Checks what the home screen shows and which of its buttons act before, during and just after a
 * battle. Most tests prepare a save at a given wave or level, start the game from it and look at
 * the live buttons, texts and screens. Those about movement, such as the swelling army button and
 * the counting gold, step or wait through the animation and check it on the way. MarkerColours
 * reads the wave line for the test that compares it across a restart.
 */
using Hoardkeep.Tests.Game.UI.Sound;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.UI.Home;

public sealed class HomeScreenTests
{
    private const string StrongArmy = "3:12,3:12,4:12,2:12";

    private static GameController Battle => GameController.Instance;

    /// <summary>
    /// The count stands for the waves already passed, so 2 means that the third wave is next.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_shop_and_Retry_come_with_the_third_wave(int waveCount, bool areThere)
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(waveCount));
        Assert.Equal(areThere, game.Buttons.Contains("MainUIPanel.GotoShop"));

        game.Tap("MainUIPanel.Fight");
        Assert.Equal(areThere, game.Buttons.Contains("MainUIPanel.Retry"));
        Assert.DoesNotContain("MainUIPanel.BuyArmy", game.Buttons);
    }

    [Fact]
    public void The_army_button_swells_with_its_lesson_clear_of_the_talent_button_and_its_badge()
    {
        var save = PreparedSave.AtWave(30).With(IS_UNLOCK_ARMY_UPGRADE_NEW, 1).With(IS_UNLOCK_TALENT, 1)
            .With(TALENT_UNLOCK_INFO, """[{"TalentType":3}]""");
        using var game = TestGame.AtHome(save);
        var (army, talent) = (HomePanel.ArmyStarUpHome.Widget, HomePanel.Talent);
        // Without a live badge the overlap check on it below would prove nothing.
        Assert.True(talent.NotiBar.IsLive);

        // Remembers the greatest width seen, because an army button that never swelled would also
        // stay clear of its neighbours.
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            widest = MathF.Max(widest, army.Bounds.Size.X);
            Assert.True(army.Bounds.Within(talent.TalentBar.Bounds).IsEmpty, $"frame {frame}");
            Assert.True(army.Bounds.Within(talent.NotiBar.Bounds).IsEmpty, $"frame {frame}");
        }

        // Bounds follow the button's current scale while Size does not, so the ratio of the two
        // shows the swelling.
        Assert.True(widest > army.Size.X * 1.15f, "The army button never swelled");
    }

    [Fact]
    public void Retry_leads_from_a_battle_straight_home()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2));
        game.Tap("MainUIPanel.Fight");
        // Waits for enemies, so that the empty list after Retry means they were removed and not
        // that none had come.
        game.WaitUntil(() => Battle.waveEnemyList.Count > 0);
        game.TapAndSettle("MainUIPanel.Retry");

        Assert.Equal((GameState.PreBattle, 2), (Battle.State, game.Profile.WaveCount));
        Assert.Empty(Battle.waveEnemyList);
        Assert.Contains("MainUIPanel.Fight", game.Buttons);
        Assert.DoesNotContain("MainUIPanel.Retry", game.Buttons);
    }

    [Fact]
    public void Neither_Retry_nor_Fight_acts_between_the_last_kill_and_the_end_of_the_wave()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2).WithArmy(StrongArmy));
        game.Tap("MainUIPanel.Fight");
        game.WaitUntil(() => Battle.IsEndOfWavePending);

        // Turned on only now, so the tap on Fight that began the battle is not among the clicks
        // counted below.
        SoundController.Instance.SetSoundOn(true);
        game.Tap("MainUIPanel.Retry");
        Assert.DoesNotContain("MainUIPanel.Fight", game.Buttons);
        // Called directly, as the button is not on the screen to be tapped.
        HomePanel.Fight();
        Assert.Equal(2, ButtonClickTests.Clicks());
        // Long enough for the pending end of the wave to arrive; the next call to Fight then meets
        // the open end-of-wave screen and must not start a battle either.
        game.Wait(1.2);
        HomePanel.Fight();

        Assert.Equal(GameState.PreBattle, Battle.State);
        Assert.Contains("GameOverUIPanel", game.Screens);
    }

    [Fact]
    public void The_banner_announces_the_lucky_bar_and_goes_by_itself()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2));
        // The text of the banner depends on where the arrow stands when Fight is tapped, so the
        // tap waits until it is within 8 of the middle.
        game.WaitUntil(() => Math.Abs(HomePanel.LuckyBar.LuckyArrow.Owner.LocalPosition.X) < 8);
        game.TapAndSettle("MainUIPanel.Fight");
        Assert.Contains(Texts.Get("T_Bar_1"), game.Texts);

        game.Wait(1.4);
        Assert.DoesNotContain("TextUIPanel", game.Screens);
    }

    [Fact]
    public void The_gold_counter_counts_to_the_new_balance()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2).WithGold(900));
        game.Profile.AddGold(-777);
        game.Wait(0.5);
        // Half a second in, the counter is somewhere between 900 and 900 - 777 = 123, so neither
        // end may be on the screen. By 1.1 seconds it must have arrived.
        Assert.Empty(game.Texts.Intersect(["900", "123"]));

        game.Wait(0.6);
        Assert.Contains("123", game.Texts);
    }

    [Fact]
    public void A_new_level_marks_its_first_wave_as_current_from_the_start()
    {
        // The index from the end picks the level's last wave, so winning it leads to the next
        // level.
        using var game = TestGame.AtHome(PreparedSave.AtLevel(1, ^1).WithArmy(StrongArmy));
        game.FightWave();
        game.LeaveEndOfWave();
        var shown = MarkerColours();
        Assert.Equal(new Color(0, 1, 0, 1), shown[0]);
        Assert.All(shown.Skip(1), colour => Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), colour));

        game.QuitAndRestart();
        // The line built anew after a restart must match the one that was changed when the level
        // was won.
        Assert.Equal(shown, MarkerColours());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void The_wave_line_spaces_a_marker_for_each_wave_between_its_ends(int level)
    {
        using var game = TestGame.AtHome(PreparedSave.AtLevel(level));
        var waves = GameManager.Instance.LevelData.WaveList.Count;
        // The line grows by 10 on each side for every wave above five. With 5 waves the ends are
        // at -120 and 120, and the markers at -80, -40, 0, 40 and 80: one step more than there are
        // waves, which keeps both ends free.
        var end = 120 + (waves - 5) * 10f;

        var places = HomePanel.LevelInfoBarGo.Children.Where(child => child.Get<WaveItem>() is not null)
            .Select(marker => marker.LocalPosition.X);
        Assert.Equal(
            Enumerable.Range(1, waves).Select(number => -end + number * 2 * end / (waves + 1)),
            places,
            (expected, actual) => Math.Abs(expected - actual) < 0.01f);
    }

    /// <summary>
    /// Gives one colour per marker, in the order of the bar's children, taken from the first plate
    /// of each. Children without a WaveItem are passed over.
    /// </summary>
    private static Color[] MarkerColours() =>
        HomePanel.LevelInfoBarGo.Children.Where(child => child.Get<WaveItem>() is not null)
            .Select(marker => marker.Children.OfType<Plate>().First().Color).ToArray();
}
