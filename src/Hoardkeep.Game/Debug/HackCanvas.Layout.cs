namespace Hoardkeep.Game.Debug;

// For testers only, so its words are not translated.
public sealed partial class HackCanvas
{
    private const int OverEveryScreen = 800;

    protected override Widget Build() =>
        new Canvas(OverEveryScreen).Holding(
            new Widget().Fill().As(out panelGo).Holding(
                Kit.Wall(),
                new Label("Cheats (F1)", Lettering.Large).Top(18),
                Kit.Blank(Lettering.Small.In(Palette.Bad)).Sized(660, 34).Top(68).As(out errorTxt),
                new ScrollView(new Column(spacing: 10).FillWidth().Holding(
                    Line(Field("Gold", out goldTxt), CheatKit.Button(AddGold),
                        Field("Gems", out gemTxt), CheatKit.Button(AddGem)),
                    Line(Field("Level", out levelTxt), CheatKit.Button(AddLevel),
                        Field("Wave", out waveCountTxt), CheatKit.Button(AddWave)),
                    Line(CheatKit.Button(GotoLevel), CheatKit.Button(NextLevel), CheatKit.Button(NextWave),
                        CheatKit.Button(CancelLuckySpinCoolDown, caption: "Spin now")),
                    CheatKit.Heading("Soldiers"),
                    Line(Choice("Type", [], out soldierDropdown),
                        Choice("Class", Enum.GetNames<SoliderUnitType>(), out soldierClassType),
                        Field("Level", out solderLevelTxt, name: "SoldierLevel")),
                    Line(CheatKit.Button(AddSoldier), CheatKit.Button(SetClass)),
                    CheatKit.Heading("Parts of the HUD"),
                    Make<InGameHackUI>(),
                    CheatKit.Heading("Battle controller"),
                    CheatKit.Table().Holding(BattleCheats.Select(cheat => CheatKit.Button(cheat, Tone.Gem)))))
                    .Fill(8, 106, 8, Kit.BannerHeight)));

    private Action[] BattleCheats =>
    [
        battle.AddGold, battle.AddGold10, battle.ResetGold, battle.ShowArraySlot,
        battle.CheatTime, battle.TimeNormal, battle.FinishTut, CheatWave,
        battle.CheateAttack, battle.CheateSpeed, battle.CheateAttackArmy, battle.CheateSpeedArmy,
        battle.CheateAttackMagic, battle.CheateAttackDragon, battle.IncreaseGold, battle.GoldReduction,
        battle.Lucky, battle.ArmyStarUpdate, battle.ArmyCard, NextLevelAndFight,
        battle.Unit1, battle.Unit2, battle.Unit1Mage, battle.Unit2Mage,
    ];

    private static Row Line(params ReadOnlySpan<Widget> controls) => new Row(CheatKit.Gap).Holding(controls);

    private static Widget Field(string caption, out InputField field, string? name = null)
    {
        field = new InputField(
            Kit.Blank(Lettering.Note).Aligned(TextAlign.Right).Fill(70, 4, 12, 10),
            new Plate(Plates.Bubble).Fill(),
            new Label(caption, Lettering.Note with { Size = 22, Color = Tone.Buy.Lip }).Left(14, 3));
        return field.Named($"{nameof(HackCanvas)}.{name ?? caption}").Sized(CheatKit.CellWidth, CheatKit.CellHeight);
    }

    private static Widget Choice(string name, string[] options, out Dropdown dropdown)
    {
        dropdown = new Dropdown(Lettering.Note, Plates.Bubble) { Options = options };
        return dropdown.Named($"{nameof(HackCanvas)}.{name}").Sized(246, 54)
            .Holding(Kit.Icon("icons/arrow-down", 30).Right(12, 3));
    }
}
