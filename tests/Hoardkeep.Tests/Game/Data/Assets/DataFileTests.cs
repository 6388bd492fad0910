/*
 * Checks that mistakes in data files and tuning flags are refused with a message that leads to the
 * spot, and that good flags take effect. Data tests give DataFile.Parse faulty JSON and look at
 * the ContentException; flag tests give TuningFlags.Parse a KEY=VALUE text and look at the
 * FormatException. The messages are part of what is tested, so rewording one means changing its
 * case here.
 */
namespace Hoardkeep.Tests.Game.Data.Assets;

public sealed class DataFileTests
{
    /// <summary>
    /// A single mistake is reported even where there are two: map 77 also has an empty enemy list,
    /// but the map is named. "Dog" passes as a type, so the missing level is what fails, while
    /// "Cat" fails on the type itself.
    /// </summary>
    [Theory]
    [InlineData(77, """{"enemyList":[]}""", "$.MapId: there is no maps/Map_77.json")]
    [InlineData(1, """{"enemyList":[]}""", "$.WaveList[0].enemyList: must not be empty")]
    [InlineData(1, """{"enemies":[]}""", "$.WaveList[0].enemies")]
    [InlineData(1, """{"enemyList":[{"enemyType":"Dog"}]}""", "$.WaveList[0].enemyList[0].levelEnemy")]
    [InlineData(1, """{"enemyList":[{"enemyType":"Cat"}]}""", "$.WaveList[0].enemyList[0].enemyType")]
    public void A_mistake_in_a_level_names_the_file_and_the_field(int map, string wave, string where)
    {
        var json = $$"""{"MapId":{{map}},"WaveList":[{{wave}}]}""";
        var mistake = Assert.Throws<ContentException>(() => DataFile.Parse<LevelData>("levels/07", json));
        Assert.StartsWith($"assets/data/levels/07.json: {where}", mistake.Message);
    }

    [Fact]
    public void A_reference_to_a_missing_text_sprite_or_unit_is_a_mistake()
    {
        Assert.Contains("$.packageList[0].name", Mistake<ShopConfigData>("shop/catalogue-1", "T_Pack_Starter"));
        Assert.Contains("$.goldIcon", Mistake<SpriteCollection>("army/looks", "icons/coin"));
        Assert.Contains("Lancer[1].group.unitPrefab", Mistake<SoldierRoster>("army/soldiers", "lancer-2"));

        static string Mistake<T>(string file, string reference)
        {
            // Starts from the real file, so everything but the replaced reference is valid. The
            // reference must occur in that file: otherwise nothing is broken, Parse does not throw
            // and the test fails.
            var json = AssetFiles.ReadText(DataFile.PathOf(file)).Replace(reference, "gone");
            return Assert.Throws<ContentException>(() => DataFile.Parse<T>(file, json)).Message;
        }
    }

    [Fact]
    public void Flags_are_set_by_their_remote_keys_and_choose_the_catalogue_and_the_language()
    {
        var root = new TestRoot(
            new { }, SecondShop, "is_china=true", "interstitial_interval=2.5", "video_color_button=2");
        Assert.Equal((2.5f, VideoColorButton.Blue), (Flags.interAdsIntervalTime, Flags.videoButtonColor));
        Assert.Same(root.Game.DataCollection.shopConfigDataList[1], root.Game.ShopData);
        Assert.Equal(Language.Chinese, Texts.Language);
        // An index beyond the list falls back to the first catalogue.
        Assert.Same(root.Game.DataCollection.shopConfigDataList[0], root.Game.DataCollection.GetShopConfigData(5));
    }

    /// <summary>
    /// The whole message is compared, including the accepted values and the rejected text in
    /// quotes. The cases cover a missing equals sign, an unknown key, a value of the wrong kind and
    /// one out of range.
    /// </summary>
    [Theory]
    [InlineData("is_china", "'is_china' is not KEY=VALUE")]
    [InlineData("is_ios_att=true", "there is no flag 'is_ios_att'")]
    [InlineData("is_china=2", "is_china must be true or false, not '2'")]
    [InlineData("level_data=1.5", "level_data must be a whole number from 1 to 1, not '1.5'")]
    [InlineData("talent_type=2", "talent_type must be 0 (Talent1) or 1 (Talent2), not '2'")]
    [InlineData("xgold_percent=60,x,10", "xgold_percent must be three weights like 60,30,10, not all 0, not '60,x,10'")]
    [InlineData("xgold_percent=0,0,0", "xgold_percent must be three weights like 60,30,10, not all 0, not '0,0,0'")]
    [InlineData("level_data=9", "level_data must be a whole number from 1 to 1, not '9'")]
    [InlineData("shop_iap_package=3", "shop_iap_package must be a whole number from 1 to 2, not '3'")]
    [InlineData("secret_shop_type=two", "secret_shop_type must be a whole number, not 'two'")]
    [InlineData("xgold_spin_type=0", "xgold_spin_type must be 1 (Bar) or 2 (Wheel), not '0'")]
    [InlineData("lucky_arrow_speed=0", "lucky_arrow_speed must be a whole number from 1, not '0'")]
    [InlineData("interstitial_interval=-1", "interstitial_interval must be a number of seconds, not '-1'")]
    public void A_bad_flag_says_what_is_wrong_with_it(string option, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => TuningFlags.Parse(option)).Message);

    [Fact]
    public void No_flag_takes_a_negative_value_but_the_secret_shop_which_runs_the_last_for_any_other_number()
    {
        // Goes through the list of keys itself, so a flag added there is covered without a new
        // case. No exception means that the value was taken.
        var taken = TuningFlags.Keys.Where(key => Record.Exception(() => TuningFlags.Parse($"{key}=-1")) is null);
        Assert.Equal(["secret_shop_type"], taken);
        // 2 and 3 stand as given, while 4 and -1 both end up as 3.
        Assert.Equal([2, 3, 3, 3], new[] { 2, 3, 4, -1 }.Select(value => TuningFlags.Parse($"secret_shop_type={value}").SecretType));
    }
}
