using System.Text.Json;

namespace Hoardkeep.Playtest.Monkeying;

/// <summary>What the player has earned and no passing of time takes away, read from the running game.</summary>
public static class Belongings
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>One line for each kind of thing.</summary>
    public static List<string> Of(GameDriver game, bool withWaveCount = true)
    {
        var (talents, upgradeEvent) = (Profile.TalentProfile, Profile.UpgradeBuyArmyProfile);
        object[] things =
        [
            new { Gold = Balance(game, Profile.Gold), Gem = Balance(game, Profile.Gem) },
            new { Profile.GameLevel, WaveIndex = WaveIndexOf(game), WaveCount = withWaveCount ? Profile.WaveCount : (int?)null },
            new { Profile.FinishedTutWaveIndex, Profile.ConditionalTutIndex },
            new { Profile.NextArmyPrice, Profile.NextSlotPrice },
            new { Profile.SoldierSlotCount, Army = string.Concat(game.Army) },
            new { GameManager.Instance.RandomSoliderData.SoliderUnlockList },
            new { Star = Profile.ArmyStarUpProfile.SoliderCardInfo },
            .. SoldierTypes.WithUnitCards.Select(type =>
                new { type, Active = Profile.GetUnitType(type), Profile.SoliderProfileDict[type].SoliderCardInfos }),
            new { talents.TalentUnlockList, talents.TalentInfoList, talents.PriceUpgradeCurrent },
            new { Profile.DailyRewardProfile.DailyDayReward },
            new { upgradeEvent.IsUpgradeTypeTwoSegment1, upgradeEvent.IsUpgradeTypeTwoSegment2 },
        ];
        return [.. things.Select(thing => JsonSerializer.Serialize(thing, WithFields))];
    }

    /// <summary>
    /// Whether a cheat has set the won waves below what the unlocks show, which a start rightly takes for a damaged
    /// count and works out anew.
    /// </summary>
    public static bool IsWaveCountCheated(GameDriver game)
    {
        var root = GameManager.Instance;
        return game.Setup.Launch.Game.Cheats
            && Profile.WaveCount < Profile.WavesShownByUnlocks(root.SoliderUnlockData, root.RandomSoliderData);
    }

    // A cheat buys soldiers on credit, and a start rightly takes a balance below nothing for a damaged one.
    internal static int Balance(GameDriver game, int balance) =>
        game.Setup.Launch.Game.Cheats ? Math.Max(0, balance) : balance;

    // A cheat can raise the level and fight on in the old one. A start then rightly keeps the wave inside the new.
    internal static int WaveIndexOf(GameDriver game)
    {
        if (!game.Setup.Launch.Game.Cheats)
            return Profile.WaveIndex;

        var level = GameManager.Instance.LevelDatabase.GetLevelData(Profile.GameLevel, false);
        return Math.Min(Profile.WaveIndex, level.WaveList.Count - 1);
    }
}
