using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Talents;

public sealed partial class TalentProfile
{
    private const ulong FirstPrice = 100;

    public void Save()
    {
        Saved.WriteJson(TALENT_UNLOCK_LIST, TalentUnlockList);
        Saved.WriteJson(TALENT_INFO_LIST, TalentInfoList);
        Saved.WriteJson(TALENT_UNLOCK_INFO, TalentUnlockInfo);
        Prefs.WriteInt(TALENT_VIDEO_COUNTDOWN_TIME, VideoCountDownTime);
        Saved.WriteFlag(IS_UNLOCK_TALENT, IsUnlockTalent);
        Saved.WriteFlag(TALENT_OPEN_FIRST, IsOpenFirst);
        Prefs.WriteInt(TALENT_UPGRADE_COUNT, UpgradeCount);
        Saved.WritePrice(TALENT_UPGRADE_PRICE, PriceUpgradeCurrent);
    }

    public void Load()
    {
        PriceUpgradeCurrent = Saved.ReadPrice(TALENT_UPGRADE_PRICE, FirstPrice);
        UpgradeCount = Prefs.ReadInt(TALENT_UPGRADE_COUNT, 1);
        IsOpenFirst = Saved.ReadFlag(TALENT_OPEN_FIRST);
        IsUnlockTalent = Saved.ReadFlag(IS_UNLOCK_TALENT);
        VideoCountDownTime = baseProfile.ReadCountdown(TALENT_VIDEO_COUNTDOWN_TIME);
        TalentUnlockInfo =
            Saved.ReadList<TalentUnlockInfo>(TALENT_UNLOCK_INFO, (info, _) => Enum.IsDefined(info.TalentType)) ?? [];
        TalentUnlockList = Saved.ReadList<TalentType>(TALENT_UNLOCK_LIST, (type, _) => Enum.IsDefined(type)) ?? [];
        TalentInfoList =
            Saved.ReadList<TalenInfo>(TALENT_INFO_LIST, (info, place) => (int)info.TalentType == place, Talents.Count)
            ?? Talents.ConvertAll(FirstLevel);
        GetTalentBoostDict();
    }

    private static TalenInfo FirstLevel(TalentConfig talent) => new()
    {
        TalentType = talent.TalentType,
        Level = 1,
        PercentReal = talent.ShowReal,
        PercentFake = talent.ShowFake,
    };
}
