namespace Hoardkeep.Game.Battle.Units;

public partial class Soldier
{
    /// <summary>How many levels share one dragon material under the new army view.</summary>
    protected const int LevelsPerTier = 4;

    private static readonly Stance BossStance = new(Growth: 1, Halo: Color.Hex(0xFF2D4B).WithAlpha(0.85f));

    /// <summary>The pieces that wear the colour of the level.</summary>
    public FigurePiece[] renderers = [];

    public FigurePiece[] neutralRenderers = [];
    public FigurePiece? hat;
    public FigurePiece? crown;

    /// <summary>From 0; always 0 under the old army view, which has no tiers.</summary>
    protected int RankInTier => IsNewArmyView ? (Level - 1) % LevelsPerTier : 0;

    protected Material LevelMaterial => Sprites.GetMaterial(Level, Team);

    protected Material DragonMaterial => Sprites.GetDragonMat(Level, Team);

    /// <summary>The dragon material: by tier under the new army view, by level under the old.</summary>
    protected Material TierMaterial =>
        IsNewArmyView ? Sprites.GetDragonMat((Level - 1) / LevelsPerTier + 1, Team) : DragonMaterial;

    public virtual void SetAppearance() => SetPlainAppearance();

    /// <summary>Dims the unit while a group that it cannot merge with is being dragged.</summary>
    public virtual void SetHiddenMat(bool isHidden)
    {
        if (renderers.Length == 0)
            return;

        if (isHidden)
        {
            PaintBodyAndOutfit(Sprites.hiddenMat);
            Paint(neutralRenderers, Sprites.hiddenMat);
        }
        else
        {
            SetAppearance();
        }
    }

    protected void PaintBody(Material material)
    {
        Paint(renderers, material);
        Paint(neutralRenderers, Sprites.whiteMat);
    }

    /// <summary>Shows the hat and the crown in the given materials; a piece that is given none is taken off.</summary>
    protected void Wear(Material? hatMaterial = null, Material? crownMaterial = null)
    {
        Show(hat, hatMaterial);
        Show(crown, crownMaterial);
    }

    /// <summary>Under the new army view: bare, a hat, a white crown, a yellow one, then the next tier.</summary>
    protected void SetTieredAppearance()
    {
        if (!IsNewArmyView)
        {
            SetPlainAppearance();
            return;
        }

        PaintBody(TierMaterial);
        WearRank(RankInTier, TierMaterial);
    }

    private static void Paint(FigurePiece[] pieces, Material material)
    {
        foreach (var piece in pieces)
            piece.Material = material;
    }

    private static void Show(FigurePiece? piece, Material? material)
    {
        if (piece is null)
            return;

        piece.Visible = material is not null;
        piece.Material = material ?? piece.Material;
    }

    private void SetPlainAppearance()
    {
        PaintBody(LevelMaterial);
        if (IsNewArmyView)
            SetOutfitNew();
        else
            SetOutfitOld();
    }

    private void SetOutfitNew()
    {
        if (Level >= 0)
            WearRank((Level + 11) % 12 / 3, LevelMaterial);
    }

    private void SetOutfitOld() => WearRank(Level >= 10 ? 3 : (Level - 1) % 3, LevelMaterial);

    private void WearRank(int rank, Material hatMaterial) => Wear(
        rank == 1 ? hatMaterial : null,
        rank switch { 2 => Sprites.whiteMat, 3 => Sprites.yellowMat, _ => null });

    private void PaintBodyAndOutfit(Material material)
    {
        Paint(renderers, material);
        hat?.Material = material;
        crown?.Material = material;
    }
}
