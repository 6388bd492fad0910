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
        var profile = GameManager.Instance.PlayerProfile;
        var talents = profile.TalentProfile;
        object[] things =
        [
            new { profile.Gold, profile.Gem },
            new { profile.GameLevel, profile.WaveIndex, profile.WaveCount },
            new { profile.FinishedTutWaveIndex, profile.ConditionalTutIndex },
            new { profile.NextArmyPrice, profile.NextSlotPrice },
            new { profile.SoldierSlotCount, Army = string.Concat(game.Army) },
            new { GameManager.Instance.RandomSoliderData.SoliderUnlockList },
            new { Star = profile.ArmyStarUpProfile.SoliderCardInfo },
            .. SoldierTypes.WithUnitCards.Select(type =>
                new { type, Active = profile.GetUnitType(type), profile.SoliderProfileDict[type].SoliderCardInfos }),
            new { talents.TalentUnlockList, talents.TalentInfoList, talents.PriceUpgradeCurrent },
            new { profile.DailyRewardProfile.DailyDayReward },
            new { profile.UpgradeBuyArmyProfile.IsUpgradeTypeTwoSegment1, profile.UpgradeBuyArmyProfile.IsUpgradeTypeTwoSegment2 },
        ];
        return [.. things.Select(thing => JsonSerializer.Serialize(thing, WithFields))];
    }
}
