using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.UpgradeArmy;

public sealed partial class UpgradeBuyArmyProfile
{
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
        VideoCount = Prefs.ReadInt(UPGRADE_ARMY_VIDEO_COUNT);
        FirstClick = Prefs.ReadInt(UPGRADE_ARMY_FIRST_CLICK);
        UpgradeTimeRemaining = baseProfile.ReadCountdown(UPGRADE_ARMY_REMAIN_TIME);
        ShowEventTimeRemaining = baseProfile.ReadCountdown(SHOW_UPGRADE_ARMY_REMAIN_TIME);
    }
}
