using System.Text.Json;
using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Monkeying;

/// <summary>What the player has earned and no passing of time takes away, read from the running game.</summary>
public static class Belongings
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>One line for each kind of thing.</summary>
    public static List<string> Of(GameDriver game)
    {
        var talents = Profile.TalentProfile;
        object[] things =
        [
            new { Profile.Gold, Profile.Gem },
            new { Profile.GameLevel, Profile.WaveIndex, Profile.WaveCount },
            new { Profile.FinishedTutWaveIndex, Profile.ConditionalTutIndex },
            new { Profile.NextArmyPrice, Profile.NextSlotPrice },
            new { Profile.SoldierSlotCount, Army = string.Concat(game.Army) },
            new { GameManager.Instance.RandomSoliderData.SoliderUnlockList },
            new { Star = Profile.ArmyStarUpProfile.SoliderCardInfo },
            .. SoldierTypes.WithUnitCards.Select(type =>
                new { type, Active = Profile.GetUnitType(type), Profile.SoliderProfileDict[type].SoliderCardInfos }),
            new { talents.TalentUnlockList, talents.TalentInfoList, talents.PriceUpgradeCurrent },
            new { Profile.DailyRewardProfile.DailyDayReward },
            new { Profile.UpgradeBuyArmyProfile.IsUpgradeTypeTwoSegment1, Profile.UpgradeBuyArmyProfile.IsUpgradeTypeTwoSegment2 },
        ];
        return [.. things.Select(thing => JsonSerializer.Serialize(thing, WithFields))];
    }
}
