namespace Hoardkeep.Game.Debug;

public sealed partial class InGameHackUI
{
    protected override Widget Build() =>
        CheatKit.Table().Holding(
            CheatKit.Toggle("Wave line", out levelToggle),
            CheatKit.Toggle("Soldier", out buySoldierButToggle),
            CheatKit.Toggle("Slot", out buySlotButToggle),
            CheatKit.Toggle("Retry", out retryButToggle),
            CheatKit.Toggle("Multiplier", out luckyWheelToggle),
            CheatKit.Toggle("Video", out xGoldButton),
            CheatKit.Toggle("Settings", out MenuButToggle),
            CheatKit.Toggle("Shop", out ShopButToggle),
            CheatKit.Toggle("Tray", out bottomBgToggle),
            CheatKit.Toggle("Secret", out secretsShopToggle),
            CheatKit.Toggle("Gold bar", out goldBarToggle),
            CheatKit.Button(UpdateShowHideUI, Tone.Go, "Apply"));
}
