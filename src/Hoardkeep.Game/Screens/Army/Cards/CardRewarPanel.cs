namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>The cards of a summoned soldier, and the step that puts a soldier on a slot.</summary>
public sealed class CardRewarPanel : BaseUI
{
    public int SpawnSoliderReturnSlotId(int soliderLevel, SoldierType soliderType) => -1;

    public void SetVideoColorBut(VideoColorButton color) { }

    public void SetInfo(bool isBuyVideo) { }

    protected override Widget Build() => new ScreenElement();
}
