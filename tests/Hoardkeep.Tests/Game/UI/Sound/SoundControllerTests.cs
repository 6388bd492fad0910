/*
 * Checks which sounds are playing, and how loudly, as SoundController is told to play, fade, stop
 * or switch off. All tests but the regional one run it on the bare engine, whose clock moves only
 * when a test steps or waits, so fades can be read at exact moments. A test calls Start to get its
 * controller and then compares the clip names in Heard. xUnit makes a new instance of the class
 * for each test, so each has its own engine, and Dispose fails the test on a logged exception.
 */
namespace Hoardkeep.Tests.Game.UI.Sound;

public sealed class SoundControllerTests : IDisposable
{
    private readonly TestEngine engine = new();

    /// <summary>
    /// Evaluated anew at each use, so it tells what sounds at that moment.
    /// </summary>
    private static IEnumerable<string> Heard => Playbacks().Select(playback => playback.Clip.Name);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_old_tune_fades_down_before_the_new_one_fades_up_and_loops()
    {
        var player = Start();
        player.ChangeBackgroundMusic(SoundType.Home, 0.3f, true);
        engine.Wait(3);

        player.ChangeBackgroundMusic(SoundType.GamePlay, 0.3f, isLoop: false);
        // Part way through the change the old tune still sounds alone, down from 0.3 to about 0.1;
        // the new one may not start over it.
        engine.Wait(0.9f);
        Assert.Equal(["standard/home"], Heard);
        Assert.Equal(0.1f, Playbacks().Single().Volume, tolerance: 0.01f);

        // The battle tune was asked for with isLoop: false, yet it must still be sounding after
        // two minutes.
        engine.Wait(120);
        Assert.Equal(["standard/battle"], Heard);
        Assert.Equal(0.3f, Playbacks().Single().Volume, tolerance: 0.001f);
    }

    [Fact]
    public void Effects_overlap_and_end_by_themselves()
    {
        var player = Start();
        player.PlayOneShot(SoundType.Win, 1);
        player.PlayOneShot(SoundType.Click, 1);
        Assert.Equal(["standard/win", "standard/click"], Heard);

        engine.Wait(1);
        Assert.Equal(["standard/win"], Heard);
        player.StopSound();
        Assert.Empty(Heard);
    }

    [Fact]
    public void Switching_off_silences_even_a_tune_that_is_on_its_way_and_is_stored()
    {
        var player = Start();
        player.PlayOneShot(SoundType.Win, 1);
        // The tune has only been requested when music goes off, so the wait below would let it
        // come through if the request outlived the switch.
        player.ChangeBackgroundMusic(SoundType.Home, 0.3f, true);

        player.SetSoundOn(false);
        player.SetMusicOn(false);
        player.PlayOneShot(SoundType.Win, 1);
        engine.Wait(1.5f);

        Assert.Empty(Heard);
        // The fallback is 1, so a 0 can only have been stored.
        Assert.Equal((0, 0), (Prefs.ReadInt("sound", 1), Prefs.ReadInt("music", 1)));
    }

    [Fact]
    public void A_stored_switch_is_off_only_when_it_is_zero_and_one_that_is_neither_counts_as_absent()
    {
        // Both values must be written before Start. The 2 is neither on nor off and so counts as
        // on, like the vibration switch that has no value here.
        Prefs.WriteInt("sound", 2);
        Prefs.WriteInt("music", 0);
        var player = Start();

        Assert.Equal((true, false, true), (player.IsSoundOn, player.IsMusicOn, player.IsVibrationOn));
    }

    [Fact]
    public void A_jingle_gives_way_to_the_tune_that_it_interrupted()
    {
        var player = Start();
        player.ChangeBackgroundMusic(SoundType.Home, 0.3f, true);
        engine.Wait(3);

        player.PlayMusic(new SoundClip("standard/win"));
        Assert.Equal(["standard/win"], Heard);
        engine.Wait(6);
        Assert.Equal(["standard/home"], Heard);
    }

    [Fact]
    public void A_sound_that_the_set_lacks_is_logged_and_not_played()
    {
        Start().PlayOneShot(SoundType.Home, 1);

        Assert.Empty(Heard);
        Assert.Contains("SoundCollection does not have Home", engine.Lines);
    }

    [Fact]
    public void The_regional_game_plays_the_regional_tunes_and_effects()
    {
        using var game = new TestGame(new DriverSetup().WithFlags("is_china=true"));
        game.Wait(3);
        var player = SoundController.Instance;
        player.SetSoundOn(true);
        player.SetMusicOn(true);

        player.ChangeBackgroundMusic(SoundType.Home, 0.3f, true);
        game.Wait(2);
        SoundController.Click();

        Assert.Equal(["regional/home", "regional/click"], Heard);
    }

    private static IEnumerable<Playback> Playbacks()
    {
        foreach (var playback in Playback.All)
            yield return playback;
    }

    /// <summary>
    /// Steps one frame after adding the controller, and only then hands out the instance.
    /// </summary>
    private SoundController Start()
    {
        Stage.Add(SoundController.Template.Build());
        engine.Step();
        return SoundController.Instance;
    }
}
