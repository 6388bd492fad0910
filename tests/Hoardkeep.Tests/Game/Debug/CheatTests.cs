/*
 * Plays the cheat panel and its keyboard shortcuts in a whole game, mostly through taps and typing
 * as a player would. WithPanel starts at home with cheats on and the panel open, and Fill and
 * Choose work its fields and lists. The tests then check the profile, the map and the screens,
 * often after a restart or a full fight, because a cheat must not leave a save or a screen that
 * the game cannot go on from.
 */
namespace Hoardkeep.Tests.Game.Debug;

public sealed class CheatTests
{
    /// <summary>
    /// One group in 20 slots, which leaves room for one more of each soldier type.
    /// </summary>
    private static readonly PreparedSave Save = PreparedSave.AtWave(2).WithArmy("2:1").WithSlots(20);

    [Fact]
    public void Without_the_option_there_are_no_cheats()
    {
        using var game = TestGame.AtHome(Save);
        game.Press(Key.F1);
        game.Press(Key.A);
        Assert.Equal(0, game.Profile.Gold);
        Assert.DoesNotContain("HackCanvas.AddGold", game.Buttons);
    }

    [Fact]
    public void Shortcuts_work_with_the_panel_hidden_but_not_while_typing()
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithCheats());
        game.Press(Key.A);
        game.Press(Key.F1);
        game.Tap("HackCanvas.Gold");
        game.Press(Key.A);
        game.Type("25");
        game.Tap("HackCanvas.AddGold");
        // The first A gives 1000 and the typed amount 25. The second A is pressed while the field
        // has the focus; had it counted, this would be 2025.
        Assert.Equal(1025, game.Profile.Gold);
    }

    [Theory]
    [InlineData("0", "true", "soldier level must in range 1->10")]
    [InlineData("11", "false", "soldier level must in range 1->10")]
    [InlineData("x", "true", "soldier level cannot be empty")]
    public void A_soldier_of_an_impossible_level_is_refused(string level, string isNewView, string error)
    {
        using var game = WithPanel($"is_upgrade_army_button_view_new={isNewView}");
        Choose(game, "HackCanvas.Type", (int)SoldierType.Archer);
        Fill(game, "SoldierLevel", level);
        game.Tap("HackCanvas.AddSoldier");
        Assert.Contains(error, game.Texts);
        // A refusal adds no group and leaves the gold as it was.
        Assert.Equal((1, 0), (game.Army.Count, game.Profile.Gold));
    }

    [Fact]
    public void Every_type_can_be_added_in_the_last_class_and_fights_after_a_restart()
    {
        using var game = WithPanel();
        // Level 60 is far outside the 1 to 10 of the refusals above, where no class was chosen;
        // with the last class it must be accepted.
        Fill(game, "SoldierLevel", "60");
        Choose(game, "HackCanvas.Class", 3);
        foreach (var type in SoldierTypes.All)
        {
            Choose(game, "HackCanvas.Type", (int)type);
            game.Tap("HackCanvas.AddSoldier");
        }

        Assert.Equal(game.Army, game.GroupsOnMap);
        game.QuitAndRestart();
        Assert.Equal(1 + SoldierTypes.All.Count, game.GroupsOnMap.Count);
        game.Press(Key.One);
        game.WaitUntil(() => game.Screens.Contains("GameOverUIPanel"));
    }

    [Fact]
    public void Jumps_count_the_waves_before_them_and_never_leave_the_level()
    {
        using var game = WithPanel();
        var waves = GameManager.Instance.LevelDatabase.levels.ConvertAll(level => level.WaveList.Count);
        Fill(game, "Level", "2");
        // The field counts waves from one, so this is the last wave of level 2. With 5 and 7 waves
        // in the first two levels, 5 + 7 - 1 = 11 waves lie before it, and the next wave is the
        // first of level 3 with 12 before it.
        Fill(game, "Wave", $"{waves[1]}");
        game.TapAndSettle("HackCanvas.GotoLevel");
        Assert.Equal((2, waves[0] + waves[1] - 1), (game.Profile.GameLevel, game.Profile.WaveCount));

        game.TapAndSettle("HackCanvas.NextWave");
        Assert.Equal((3, 0), (game.Profile.GameLevel, game.Profile.WaveIndex));
        Assert.Equal(waves[0] + waves[1], game.Profile.WaveCount);

        // A level of zero, however many digits it has, must leave the level at 3.
        Fill(game, "Level", "000000000");
        game.Tap("HackCanvas.AddLevel");
        Assert.Equal(3, game.Profile.GameLevel);
    }

    [Theory]
    [InlineData(0.4, 1)]
    [InlineData(0.6, 0)]
    public void Only_a_long_hold_of_the_right_button_removes_a_soldier(double seconds, int left)
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithCheats());
        // The finger only moves over the slot without pressing, so that the right button alone
        // does the work.
        game.Finger(GameDriver.PointOfSlot(0), isDown: false);
        Pointer.IsRightDown = true;
        game.Wait(seconds);
        Pointer.IsRightDown = false;
        game.Step();
        Assert.Equal(left, game.GroupsOnMap.Count);
    }

    [Fact]
    public void An_ally_that_is_still_falling_when_its_group_is_cleared_leaves_no_ghost()
    {
        using var game = TestGame.AtHome(Save.WithArmy($"{(int)SoldierType.Shieldman}:1"));
        // The order matters: the soldier has to be falling already when its group is cleared. The
        // wait afterwards gives the fall time to end, and a body left behind would make the count
        // of soldiers too high.
        Stage.FindAll<Soldier>()[0].Die();
        GameController.Instance.ClearAlly();
        GameController.Instance.SpawnAlly();
        game.Wait(3);
        Assert.Equal(GameController.Instance.CalculateAllyCount(), Stage.FindAll<Soldier>().Count);
    }

    [Fact]
    public void A_part_that_is_switched_off_stays_hidden_when_its_screen_shows_it_again()
    {
        using var game = WithPanel();
        game.Tap("Toggle#3");
        game.Press(Key.F1);
        // Entering the fight makes the screen show its own parts, which the switch has to outlast.
        game.TapAndSettle("MainUIPanel.Fight");
        Assert.DoesNotContain("MainUIPanel.Retry", game.Buttons);
    }

    [Fact]
    public void The_end_of_a_wave_can_be_left_with_its_multiplier_switched_off_and_no_cheat_fights_beneath_it()
    {
        using var game = WithPanel();
        game.Tap("Toggle#4");
        game.Press(Key.F1);
        // Each round pays its 10 gold once, hence 20 at the end; the second round shows that the
        // first was left properly.
        for (var wave = 0; wave < 2; wave++)
        {
            Panels.GameOverUiPanel.SetInfo(isWin: false, gold: 10);
            GameController.Instance.NextLevel();
            Assert.NotEqual(GameState.InBattle, GameController.Instance.State);
            game.LeaveEndOfWave();
        }

        Assert.Equal(20, game.Profile.Gold);
    }

    [Fact]
    public void A_level_or_wave_cheat_under_the_end_of_a_wave_changes_nothing_and_says_why()
    {
        using var game = WithPanel();
        Panels.GameOverUiPanel.SetInfo(isWin: true, gold: 10);
        var before = (game.Profile.GameLevel, game.Profile.WaveIndex, game.Profile.WaveCount);
        var hack = Stage.FindAll<HackCanvas>()[0];
        Fill(game, "Level", "3");
        Fill(game, "Wave", "2");
        string[] cheats = ["AddLevel", "GotoLevel", "NextLevel", "NextWave", "AddWave", "NextLevelAndFight", "CheatWave"];
        foreach (var cheat in cheats)
        {
            // Clearing the message first makes each cheat give the reason itself; otherwise the
            // text from the one before would pass for it.
            hack.SetErrorTxt(null);
            // The action is run directly, so the cheat is tried whether or not a tap could reach
            // its button.
            Descendants(hack.Widget).OfType<Button>().Single(button => button.Binding == $"HackCanvas.{cheat}").Action!();
            Assert.True(game.Texts.Any(text => text.Contains("wave is ending")), cheat);
        }

        GameController.Instance.NextLevel();
        Assert.Equal(before, (game.Profile.GameLevel, game.Profile.WaveIndex, game.Profile.WaveCount));
        Assert.NotEqual(GameState.InBattle, GameController.Instance.State);
    }

    [Theory]
    [InlineData("Wave", "-7", "AddWave")]
    [InlineData("Wave", "2147483647", "AddWave")]
    [InlineData("Level", "-2147483648", "AddLevel")]
    [InlineData("Level", "999", "AddLevel")]
    [InlineData("Gold", "-2147483648", "AddGold")]
    [InlineData("Gems", "-5", "AddGem")]
    [InlineData("SoldierLevel", "999", "AddSoldier")]
    [InlineData("SoldierLevel", "2147483647", "AddSoldier")]
    public void No_number_leaves_a_save_that_cannot_be_played(string field, string number, string cheat)
    {
        using var game = WithPanel();
        Choose(game, "HackCanvas.Type", (int)SoldierType.Archer);
        Fill(game, field, number);
        game.Tap($"HackCanvas.{cheat}");
        // Whether the number was refused or limited is not asked. The restart reads the result
        // back from the save, and a fight must then run to its end and return to the state before
        // battle.
        game.QuitAndRestart();
        game.Press(Key.One);
        game.WaitUntil(() => game.Screens.Contains("GameOverUIPanel"));
        game.LeaveEndOfWave();
        Assert.Equal(GameState.PreBattle, GameController.Instance.State);
    }

    // A fight saves only as asked, so a shortcut there asks for itself.
    [Fact]
    public void What_a_shortcut_gives_in_a_fight_is_kept_by_a_crash()
    {
        using var game = WithPanel();
        game.Press(Key.One);
        game.Wait(0.5);
        Assert.Equal(GameState.InBattle, GameController.Instance.State);

        game.Tap("GameController.AddGold10");
        game.Press(Key.A);
        game.Step();
        // A crash skips the saving done on quitting, so only what was written during the fight
        // survives: 1000 from the A key and 500 from the button.
        game.CrashAndRestart();
        Assert.Equal(1500, game.Profile.Gold);
    }

    [Fact]
    public void Levels_skipped_in_one_moment_bring_up_one_map_with_one_army()
    {
        using var game = WithPanel();
        var hack = Stage.FindAll<HackCanvas>()[0];
        // No frame passes between the two calls, so the second comes before the first has settled.
        // From level 1 they must still lead to level 3.
        hack.NextLevel();
        hack.NextLevel();
        game.Wait(3);

        Assert.Equal(3, game.Profile.GameLevel);
        // Soldiers whose owner is no longer live are left out of the count.
        Assert.Equal(GameController.Instance.CalculateAllyCount(), Stage.FindAll<Soldier>().Count(ally => ally.Owner.IsLive));
        Assert.Equal(game.Army, game.GroupsOnMap);
    }

    [Fact]
    public void An_open_list_does_not_cover_an_ad()
    {
        using var game = WithPanel();
        game.Tap("HackCanvas.Type");
        Assert.True(RewardedVideo.Ask(() => { }));
        game.WatchAd();
    }

    private static TestGame WithPanel(params string[] flags)
    {
        var game = TestGame.AtHome(Save, new DriverSetup().WithCheats().WithFlags(flags));
        // F1 toggles the panel, so a test that presses it again hides the panel.
        game.Press(Key.F1);
        return game;
    }

    private static void Fill(TestGame game, string field, string text)
    {
        game.Tap($"HackCanvas.{field}");
        game.Type(text);
    }

    private static void Choose(TestGame game, string dropdown, int option)
    {
        // The list has to be opened first, since its options can be tapped only while it is open.
        // For the type list the option's number is the value of the SoldierType.
        game.Tap(dropdown);
        game.Tap($"Dropdown.Choose#{option}");
    }

    /// <summary>
    /// Gives the root first and then its children's trees, depth first.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(Descendants).Prepend(root);
}
