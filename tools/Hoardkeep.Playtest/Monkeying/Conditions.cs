/*
 * Turns a seed into a complete driver setup for one monkey run. Every choice comes from a single
 * Chance, handed down through the flags and the save, so the order of the draws is part of what a
 * seed means: adding or moving one changes the setups of existing seeds. The save starts from a
 * prepared one at a drawn wave count, and its army is scaled to that count. Describe puts the
 * result into one line for a report.
 */
using Hoardkeep.Desktop.Launch;
using Hoardkeep.HouseAds;
using static Hoardkeep.Game.Data.Assets.RemoteConfig.RemoteConfigParameters;

namespace Hoardkeep.Playtest.Monkeying;

/// <summary>Draws what a monkey plays under: the flags, the platform, the ads, the device and the save.</summary>
internal static class Conditions
{
    private static readonly string[] Switches =
    [
        RESET_INTER_TIME_AFTER_REWARD, BANNER_ADS_SHOW, IS_SHOW_INTER_AFTER_IAP, IS_INTER_WHEN_NO_REWARD, IS_ON_SOUND,
        IS_UPGRADE_ARMY_BUTTON_VIEW, IS_UPGRADE_ARMY_BUTTON_VIEW_NEW, IS_SPECIAL_OFFER_VIEW, VIDEO_BUT_EFFECT,
        IS_SELL_SOLIDER, IS_TRADE_SOLIDER_VIEW, IS_NOT_ENOUGH_GOLD_GO_SHOP, IS_INCREASE_DIFICULTY_AFTER_IAP,
        IS_HIDE_STARTER_PACK_AFTER_PURCHASE, IS_BATTLE_CHEST_VIEW, IS_TALENT_VIEW, IS_USER_CLASSIFIED,
        IS_LUCKY_SPIN_VIEW, IS_CHINA, IS_SUMMON_HIGH_LIFE,
    ];

    /// <summary>
    /// Built from Switches, which must stay declared above it, as static fields are initialized in
    /// textual order.
    /// </summary>
    private static readonly (string Key, string[] Values)[] FlagValues =
    [
        .. Switches.Select(key => (key, new[] { "true", "false" })),
        (SHOP_PACKAGE, ["1", "2"]),
        (GAMEOVER_POPUP, ["1", "2"]),
        (XGOLD_SPIN_TYPE, ["1", "2"]),
        (XGOLD_PERCENT, ["0,0,1", "1,1,1"]),
        (SECRET_SHOP_TYPE, ["1", "2", "3"]),
        (UPGRADE_ARMY_CLASS, NamesOf<UpgradeArmyClass>()),
        (TALENT_VERSION, NamesOf<TalentVersion>()),
        (GOLD_IAP_TYPE, NamesOf<GoldIapType>()),
        (VIDEO_COLOR_BUTTON, NamesOf<VideoColorButton>()),
        (UPGRADE_ARMY_EVENT_TIME, ["20", "300"]),
        (UPGRADE_TROOP_REWARD_SKIPPED, ["0", "1"]),
        (UPGRADE_TROOP_START_WAVE, ["0", "5"]),
        (TRADE_SOLIDER_START_WAVE, ["1", "20"]),
        (TRADE_SOLIDER_OPEN_WAVE, ["1", "20"]),
        (WAVE_UNLOCK_UPGRADE_ARMY_NEW, ["3", "999"]),
        (OUTFIT_CHANGE_LEVEL_INTERVAL, ["1", "5"]),
        (START_LEVEL_SHOW_INTER, ["0", "5"]),
        (INTER_SHOW_INTERVAL, ["0", "30"]),
        (USER_CLASSIFY_BLOCK_TIME, ["20", "300"]),
    ];

    private static readonly Vector2[] Windows =
        [DriverSetup.DefaultSize, new(540, 1200), new(768, 1024), new(1280, 720)];

    /// <summary>
    /// The complement gives these draws a seed other than the run's own, which the setup carries:
    /// seed 5 draws from -6.
    /// </summary>
    public static DriverSetup Draw(int seed) => Draw(new Chance(~seed)).WithSeed(seed);

    /// <summary>
    /// The screen size comes from the device and not from the setup, so call this once the game has
    /// been launched with that setup.
    /// </summary>
    public static string Describe(DriverSetup setup) =>
        $"{setup.Launch.Platform}, ads {setup.Ads}, {Device.ScreenSize}, {setup.FramesPerSecond} frames a second, "
        + $"cheats {setup.Launch.Game.Cheats}, flags: {string.Join(' ', setup.Launch.Game.Flags)}";

    /// <summary>
    /// Values listed more than once are drawn more often: ready ads twice as often as any other
    /// supply, and 20 frames a second in half of the draws.
    /// </summary>
    private static DriverSetup Draw(Chance chance) => new()
    {
        Launch = new LaunchSettings
        {
            Platform = chance.Pick(Enum.GetValues<PlatformKind>()),
            Size = chance.Pick(Windows),
            Game = new GameSetup { Flags = DrawFlags(chance), Cheats = chance.Range(0, 8) == 0 },
        },
        Ads = chance.Pick([AdSupply.Ready, .. Enum.GetValues<AdSupply>()]),
        FramesPerSecond = chance.Pick([20, 20, 30, 60]),
        Prefs = new MemoryPrefs($"{DrawSave(chance)}"),
    };

    private static string[] NamesOf<T>() where T : struct, Enum => Enum.GetNames<T>();

    // From the built-in flags to nearly all of them drawn.
    private static string[] DrawFlags(Chance chance)
    {
        var percent = chance.Pick([0, 30, 60, 90]);
        // Evaluated lazily, so each flag's roll is followed at once by the pick of its value. A
        // flag that fails its roll is left out of the list.
        var drawn = FlagValues.Where(_ => chance.Range(0, 100) < percent);
        return [.. drawn.Select(flag => $"{flag.Key}={chance.Pick(flag.Values)}")];
    }

    private static PreparedSave DrawSave(Chance chance)
    {
        // Bounds for the number of won waves, with 8 to 30 listed twice to come up more often.
        var (from, to) = chance.Pick([(0, 1), (1, 8), (8, 30), (8, 30), (30, 120), (120, 400)]);
        var waves = chance.Range(from, to);
        // A new player: none of the slots, army or balances below are drawn.
        if (waves == 0)
            return PreparedSave.Empty;

        var slots = chance.Range(4, 21);
        // Whole division, so 30 waves give level 11 or 4.
        var level = 1 + waves / chance.Pick([3, 10]);
        // More allies join as waves are won: 30 waves allow the first 5, and None is always one
        // more choice. Take simply stops where the list ends.
        var types = SoldierTypes.Allies.Take(2 + waves / 8).Append(SoldierType.None).ToArray();
        var army = Enumerable.Range(0, slots)
            .Select(_ => new SlotEntry(chance.Pick(types), chance.Pick([1, 2, level, level + 1])));
        // Later values replace those that AtWave set, such as its 8 slots. WithTutorials drops the
        // mark that all tutorials are done, so the monkey meets those still ahead.
        return PreparedSave.AtWave(waves).WithTutorials()
            .WithSlots(slots).WithArmy(string.Join(',', army.Select(PlayerProfile.PairToStr)))
            .WithGold(chance.Pick([0, 500, 1_000_000, int.MaxValue - 100]))
            .WithGems(chance.Pick([0, 100, 50_000]))
            .With(PlayerPrefParameter.IS_IN_EEA_REGION, chance.Range(0, 2));
    }
}
