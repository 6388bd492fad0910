namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>A pack's tile that also shows gems, and keeps a copy of the pack, raised by the army's stars.</summary>
public sealed partial class IapPackageUiItem2 : IapPackageUIItem
{
    private Label gemTxt = null!;
    private Image gemIcon = null!;
    private Widget gemGo = null!;

    public override void SetInfo(IapPackageInfo packageInfo)
    {
        base.SetInfo(packageInfo);
        this.packageInfo = new IapPackageInfo(packageInfo);
        SetBackground(Sprites.iapPackBgNormal2, Sprites.iapPackBgLegendary2);
        gemGo.Active = packageInfo.gem > 0;
        gemIcon.Sprite = packageInfo.gemImage;
        gemTxt.Text = $"{packageInfo.gem}";
        foreach (var card in this.packageInfo.cardStarList)
            card.star += Profile.ArmyStarLevel - 1;
        ShowCards();
    }
}
