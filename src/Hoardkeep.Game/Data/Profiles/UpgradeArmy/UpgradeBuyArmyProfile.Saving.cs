/*
 * Keeps the army event's progress across runs: its flags, its video and click counts and its two
 * countdowns. The event's duration, type and class are not stored here, as GetRemoteConfig sets
 * them from the flags.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.UpgradeArmy;

public sealed partial class UpgradeBuyArmyProfile
{
    /// <summary>
    /// Writes the properties as they stand, so a save made between LendVideo and its undo holds the
    /// lent video and what it earned.
    /// </summary>
    public void Save()
    {
        Saved.WriteFlag(UPGRADE_ARMY_SHOW_VIDEO_ICON, IsShowUpgradeVideoIcon);
        Saved.WriteFlag(UPGRADE_ARMY_TYPE2, IsUpgradeTypeTwoSegment1);
        Saved.WriteFlag(UPGRADE_ARMY_TYPE2_SEGMENT2, IsUpgradeTypeTwoSegment2);
        Prefs.WriteInt(UPGRADE_ARMY_VIDEO_COUNT, VideoCount);
        Prefs.WriteInt(UPGRADE_ARMY_FIRST_CLICK, FirstClick);
        Prefs.WriteInt(UPGRADE_ARMY_REMAIN_TIME, UpgradeTimeRemaining);
        Prefs.WriteInt(SHOW_UPGRADE_ARMY_REMAIN_TIME, ShowEventTimeRemaining);
    }

    public void Load()
    {
        IsShowUpgradeVideoIcon = Saved.ReadFlag(UPGRADE_ARMY_SHOW_VIDEO_ICON);
        IsUpgradeTypeTwoSegment1 = Saved.ReadFlag(UPGRADE_ARMY_TYPE2);
        IsUpgradeTypeTwoSegment2 = Saved.ReadFlag(UPGRADE_ARMY_TYPE2_SEGMENT2);
        // The accepted range is the one that AddVideo clamps to.
        VideoCount = Saved.ReadInt(UPGRADE_ARMY_VIDEO_COUNT, count => count >= 0 && count <= Config.VideoMaximum) ?? 0;
        // Falling back to 0 makes CheckFirstClick true, so the video button explains the event
        // again.
        FirstClick = Saved.ReadInt(UPGRADE_ARMY_FIRST_CLICK, clicks => clicks is >= 0 and <= MostCountedClicks) ?? 0;

        // A lost time ends its event: starting one over would take back levels that it never gave.
        UpgradeTimeRemaining = baseProfile.ReadCountdown(UPGRADE_ARMY_REMAIN_TIME, Flags.upgradeArmyDuration, 0);
        ShowEventTimeRemaining = baseProfile.ReadCountdown(SHOW_UPGRADE_ARMY_REMAIN_TIME, Config.ShowUpgradeArmyDuration, 0);
    }
}
