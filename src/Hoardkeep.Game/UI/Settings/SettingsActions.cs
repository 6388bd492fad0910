namespace Hoardkeep.Game.UI.Settings;

/// <summary>What the buttons of the settings bar and of the settings screen have in common.</summary>
internal static class SettingsActions
{
    public static void ToggleSound(Action showState)
    {
        var player = SoundController.Instance;
        player.SetMusicOn(!player.IsMusicOn);
        player.SetSoundOn(!player.IsSoundOn);

        // From now on the player's own choice, not the tuning default, holds at start-up.
        Saved.WriteFlag(PlayerPrefParameter.IS_GET_SOUND_REMOTE, true);
        showState();
        if (player.IsSoundOn)
            player.ChangeBackgroundMusic(SoundType.Home, SoundController.MusicVolume, isLoop: true);
        SoundController.Click();
    }

    public static void OpenRatePrompt()
    {
        SoundController.Click();
        Panels.RatePanel.Show();
    }

    /// <summary>False while the player is too new for daily rewards.</summary>
    public static bool OpenDailyReward()
    {
        SoundController.Click();
        if (Profile.WaveCount <= DailyRewardProfile.TutorialWaves)
            return false;

        var daily = Profile.DailyRewardProfile;
        if (!daily.CheckDailyReward() && daily.DailyDayReward != 0)
        {
            Panels.DailyRewardPanel.SetDailyClaimed(daily.DailyDayReward);
            return true;
        }

        Panels.DailyRewardPanel.SetInfo(daily.DailyDayReward, false);
        Panels.GetQueue();
        return true;
    }
}
