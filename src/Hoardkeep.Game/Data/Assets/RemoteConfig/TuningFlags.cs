/*
 * Parses launch options into a FirebaseManager whose other flags keep their defaults. Parse splits
 * each option, finds its Flag in ByKey by the remote key, and lets that Flag read the text and set
 * the field. The small factory methods (Switch, Whole, Seconds, Weights, Choice) pair a reader
 * with a setter and a description of valid input, and all end in the last Of. The description is
 * built only for an error message, which matters because some limits come from the data files.
 */
using System.Globalization;
using static Hoardkeep.Game.Data.Assets.RemoteConfig.RemoteConfigParameters;

namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

/// <summary>Sets tuning flags from launch options of the form KEY=VALUE, by their remote keys.</summary>
public static class TuningFlags
{
    // Any value but the first two runs the last shop, which knows itself by its own number.
    private const int LastSecretShop = 3;

    // Read only when a flag asks, since a check of the other flags must not wait for the data files.
    private static readonly Lazy<(int Levels, int Shops)> Sets = new(() => DataCollection.CountSets(GameManager.CollectionFile));

    /// <summary>
    /// One entry per settable flag: how to read its text, which field to set and the limits. Keys
    /// match exactly, including letter case. The indexer form lets a repeated key silently replace
    /// the earlier entry, so each key should appear once.
    /// </summary>
    private static readonly Dictionary<string, Flag> ByKey = new()
    {
        [START_LEVEL_SHOW_INTER] = Whole((f, v) => f.startLevelShowInter = v, from: 0),
        [INTER_SHOW_INTERVAL] = Seconds((f, v) => f.interAdsIntervalTime = v),
        [INTER_SHOW_INTERVAL_FREE_USER] = Seconds((f, v) => f.interAdsIntervalFreeUserTime = v),
        [INTER_SHOW_AFTER_REWARD_TIME] = Seconds((f, v) => f.interAfterRewardTime = v),
        [RESET_INTER_TIME_AFTER_REWARD] = Switch((f, v) => f.resetInterTimeAfterReward = v),
        [BANNER_ADS_SHOW] = Switch((f, v) => f.isShowBanner = v),
        [IS_SHOW_INTER_AFTER_IAP] = Switch((f, v) => f.isShowInterAfterIap = v),
        [IS_INTER_WHEN_NO_REWARD] = Switch((f, v) => f.isShowInterWhenNoReward = v),
        [LEVEL_DATA] = Whole((f, v) => f.levelDataType = v, from: 1, upTo: () => Sets.Value.Levels),
        [SHOP_PACKAGE] = Whole((f, v) => f.shopDataType = v, from: 1, upTo: () => Sets.Value.Shops),
        [GOLD_BONUS_PERCENT_BOSS] = Whole((f, v) => f.GoldPercentBonusBossWave = v, from: 0),
        [XGOLD_PERCENT] = Weights((f, v) => f.xGoldPercentStr = v),
        [GAMEOVER_POPUP] = Choice<GameOverPopupType>((f, v) => f.gameoverPopupType = (int)v),
        [IS_ON_SOUND] = Switch((f, v) => f.isSoundOn = v),
        [XGOLD_SPIN_TYPE] = Choice<XGoldSpinType>((f, v) => f.xgoldSpinType = (int)v),
        [UPGRADE_TROOP_REWARD_SKIPPED] = Whole((f, v) => f.skipRewardMaxCount = v, from: 0),
        [UPGRADE_TROOP_START_WAVE] = Whole((f, v) => f.upgradeTroopStartWave = v, from: 0),
        [IS_UPGRADE_ARMY_BUTTON_VIEW] = Switch((f, v) => f.IsUpgradeArmyButtonView = v),
        [IS_UPGRADE_ARMY_BUTTON_VIEW_NEW] = Switch((f, v) => f.IsUpgradeArmyButtonView_New = v),
        [OUTFIT_CHANGE_LEVEL_INTERVAL] = Whole((f, v) => f.OutfitChangeLevelInterval = v, from: 1),
        [UPGRADE_ARMY_CLASS] = Choice<UpgradeArmyClass>((f, v) => f.upgradeArmyClass = (int)v),
        [UPGRADE_ARMY_EVENT_TIME] = Whole((f, v) => f.upgradeArmyDuration = v, from: 1),
        [IS_SPECIAL_OFFER_VIEW] = Switch((f, v) => f.isSpecialOfferView = v),
        [VIDEO_BUT_EFFECT] = Switch((f, v) => f.isVideoButEffect = v),
        [VIDEO_COLOR_BUTTON] = Choice<VideoColorButton>((f, v) => f.videoButtonColor = v),
        [NOTIFICATION_DATA] = Whole((f, v) => f.notificationType = v, from: 1),
        [LUCKY_ARROW_SPEED] = Whole((f, v) => f.luckyArrowSpeed = v, from: 1),
        [IS_SELL_SOLIDER] = Switch((f, v) => f.IsSellSoliderView = v),
        [IS_TRADE_SOLIDER_VIEW] = Switch((f, v) => f.IsTradeSoliderView = v),
        [SECRET_SHOP_TYPE] = Of<int>("a whole number", int.TryParse, (f, v) => f.SecretType = v is 1 or 2 ? v : LastSecretShop),
        [IS_NOT_ENOUGH_GOLD_GO_SHOP] = Switch((f, v) => f.isNotEnoughGoldToShop = v),
        [IS_INCREASE_DIFICULTY_AFTER_IAP] = Switch((f, v) => f.isIncreaseDifficultyAfterIap = v),
        [IS_HIDE_STARTER_PACK_AFTER_PURCHASE] = Switch((f, v) => f.isHideStarterPackAfterPurchase = v),
        [IS_BATTLE_CHEST_VIEW] = Switch((f, v) => f.IsBattleChestView = v),
        [IS_TALENT_VIEW] = Switch((f, v) => f.IsTalentView = v),
        [TALENT_VERSION] = Choice<TalentVersion>((f, v) => f.TalentVersion = v),
        [IS_USER_CLASSIFIED] = Switch((f, v) => f.IsUserClassifyApplied = v),
        [USER_CLASSIFY_BLOCK_TIME] = Whole((f, v) => f.EvaluationBlockTime = v, from: 1),
        [USER_CLASSIFY_REQUIRED_VIDEO_PER_BLOCK] = Whole((f, v) => f.RequiredVideoAdsPerBlock = v, from: 1),
        [TRADE_SOLIDER_START_WAVE] = Whole((f, v) => f.tradeSoliderStartWave = v, from: 0),
        [TRADE_SOLIDER_OPEN_WAVE] = Whole((f, v) => f.tradeSoliderOpenWave = v, from: 0),
        [IS_LUCKY_SPIN_VIEW] = Switch((f, v) => f.IsLuckySpinView = v),
        [GOLD_IAP_TYPE] = Choice<GoldIapType>((f, v) => f.goldIapType = v),
        [IS_CHINA] = Switch((f, v) => f.IsChina = v),
        [IS_SUMMON_HIGH_LIFE] = Switch((f, v) => f.IsSummonHighLife = v),
        [WAVE_UNLOCK_UPGRADE_ARMY_NEW] = Whole((f, v) => f.WaveUnlockUpgradeArmyNew = v, from: 0),
    };

    /// <summary>
    /// Has the shape of the TryParse methods, so bool.TryParse and int.TryParse can be passed
    /// directly; Func cannot declare an out parameter.
    /// </summary>
    private delegate bool Reader<T>(string text, out T value);

    /// <summary>The remote keys that an option may set.</summary>
    public static IEnumerable<string> Keys => ByKey.Keys;

    /// <summary>The defaults with these options applied. A bad option is a <see cref="FormatException"/>.</summary>
    public static FirebaseManager Parse(params IEnumerable<string> options)
    {
        // Works on a new object, so when an option fails the exception leaves the caller without a
        // half-set result. If a key is given twice, the later option wins.
        var flags = new FirebaseManager();
        foreach (var option in options)
        {
            // Splits at the first equals sign only: A=B=C gives key A and text B=C. Text without
            // the sign yields one part and fails, while A= passes here with an empty text for the
            // reader to judge.
            if (option.Split('=', 2) is not [var key, var text])
                throw new FormatException($"'{option}' is not KEY=VALUE");
            if (!ByKey.TryGetValue(key, out var flag))
                throw new FormatException($"there is no flag '{key}'");
            // The message asks for the expected form only now, after the reader has refused the
            // text.
            if (!flag.TrySet(flags, text))
                throw new FormatException($"{key} must be {flag.Expected()}, not '{text}'");
        }

        return flags;
    }

    /// <summary>
    /// Accepts true and false in any letter case, but not 1 or 0.
    /// </summary>
    private static Flag Switch(Action<FirebaseManager, bool> set) => Of("true or false", bool.TryParse, set);

    // The highest value may depend on the data, which is read only when the flag is given.
    private static Flag Whole(Action<FirebaseManager, int> set, int from, Func<int>? upTo = null) => Of(
        () => upTo is null ? $"a whole number from {from}" : $"a whole number from {from} to {upTo()}",
        (string text, out int value) =>
            int.TryParse(text, out value) && value >= from && (upTo is null || value <= upTo()),
        set);

    private static Flag Seconds(Action<FirebaseManager, float> set) => Of(() => "a number of seconds", ReadSeconds, set);

    private static Flag Weights(Action<FirebaseManager, string> set) =>
        Of(() => "three weights like 60,30,10, not all 0", ReadWeights, set);

    /// <summary>
    /// Lists the members as number and name, such as "1 (Yellow) or 2 (Blue)", so the message
    /// follows the enum when it changes.
    /// </summary>
    private static Flag Choice<T>(Action<FirebaseManager, T> set) where T : struct, Enum =>
        Of(() => string.Join(" or ", Enum.GetValues<T>().Select(member => $"{member:D} ({member})")), ReadChoice, set);

    /// <summary>
    /// For descriptions that need no data: wraps the fixed text in a function to fit the general
    /// form.
    /// </summary>
    private static Flag Of<T>(string expected, Reader<T> read, Action<FirebaseManager, T> set) =>
        Of(() => expected, read, set);

    /// <summary>
    /// The invariant culture makes 1.5 mean the same on every machine. IsFinite is needed because
    /// the parse accepts infinity, which would pass the test against 0.
    /// </summary>
    private static bool ReadSeconds(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
        && float.IsFinite(value) && value >= 0;

    /// <summary>
    /// Hands the text on unchanged, since the flag stores the string itself; the numbers serve only
    /// to validate it.
    /// </summary>
    private static bool ReadWeights(string text, out string value)
    {
        var weights = (value = text).Split(',');
        // Marks a part that is not a whole number from 0 to 65535 with -1, so 60,x,30 becomes 60,
        // -1, 30.
        var numbers = weights.Select(weight => ushort.TryParse(weight, out var number) ? number : -1).ToArray();
        // Each number is tested before the sum, or 60, -1, 30 would pass with 89. The sum then
        // refuses 0,0,0, which would leave nothing to draw.
        return numbers is { Length: 3 } && numbers.All(number => number >= 0) && numbers.Sum() > 0;
    }

    /// <summary>
    /// TryParse alone accepts any number that fits the enum's type, so IsDefined is needed to
    /// refuse 7 for a two-member enum.
    /// </summary>
    private static bool ReadChoice<T>(string text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out value) && Enum.IsDefined(value);

    /// <summary>
    /// Closes over the value type T, so flags of different types can share one table of plain Flag
    /// records.
    /// </summary>
    private static Flag Of<T>(Func<string> expected, Reader<T> read, Action<FirebaseManager, T> set) =>
        new(expected, (flags, text) =>
        {
            // The reader fills value even when it fails, so the setter runs only on success and a
            // refused text leaves the field as it was.
            var isValid = read(text, out var value);
            if (isValid)
                set(flags, value);
            return isValid;
        });

    /// <summary>
    /// Expected is a function, not a string, so that building the table does not count the data
    /// sets.
    /// </summary>
    private sealed record Flag(Func<string> Expected, Func<FirebaseManager, string, bool> TrySet);
}
