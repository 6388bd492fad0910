/*
 * Maps soldier types, levels, teams and star counts to the pictures and materials that show them.
 * The required fields come with the data, while the button faces are taken from Tone on each read.
 * The lookup methods index lists and tables without guarding against gaps, and rely on Check
 * having refused data with empty lists or missing types. DataFile.Parse runs Check right after
 * reading, before it hands the object out. Portraits also depend on live state, since the game
 * manager and the profile decide which table is used.
 */
namespace Hoardkeep.Game.Data.Assets.Looks;

/// <summary>The pictures, colours and materials that stand for soldier types, unit classes and levels.</summary>
public sealed class SpriteCollection : ICheckedData
{
    // Units
    public required Color hpBarFullColor;
    public required Color hpBarEmptyColor;
    public required Material allyMaterialLvl1;
    public required Material allyMaterialLvl2;
    public required Material allyMaterialLvl3;
    public required Material allyMaterialLvl4;
    public required Material enemyMaterialLvl1;
    public required Material enemyMaterialLvl2;
    public required Material enemyMaterialLvl3;
    public required Material whiteMat;
    public required Material yellowMat;
    public required Material hiddenMat;
    public required Material[] dragonAllyMatList;
    public required Material[] dragonEnemyMatList;

    // Portraits; the list holds one table per unit class
    public required List<Dictionary<SoldierType, Sprite>> ListSoliderDict;
    public required Dictionary<SoldierType, Sprite> ChineseSoliderDict;

    // Screens
    public required Sprite SpriteArmyIconSegment1;
    public required Sprite SpriteArmyIconSegment2;
    public required Sprite SpriteArmyIconSegment2Stroke;
    public required Sprite iapPackBgNormal;
    public required Sprite iapPackBgLegendary;
    public required Sprite iapPackBgNormal2;
    public required Sprite iapPackBgLegendary2;
    public required List<Sprite> shopCardStars;
    public required Sprite normalBg;
    public required Sprite rareBg;
    public required Sprite legendaryBg;
    public required Sprite goldIcon;
    public required Sprite gemIcon;
    public required Sprite[] CardUnit;
    public required Sprite yellowStar;
    public required Sprite redStar;
    public required Sprite[] goldIcons;

    /// <summary>
    /// The first table is the one that Check requires to cover SoldierTypes.All; later tables need
    /// only the types with unit cards.
    /// </summary>
    public Dictionary<SoldierType, Sprite> SoliderDict => ListSoliderDict[0];

    // Button faces are drawn by the kit, not read from a file.
    public Sprite YellowVideoButton => Tone.Gold.Face;

    public Sprite blueVideoButton => Tone.Buy.Face;

    public Sprite greyVideoButton => Tone.Off.Face;

    public Sprite greenVideoButton => Tone.Go.Face;

    public Sprite SpriteNormalBut => Tone.Buy.Face;

    public Sprite SpriteArmyBut => Tone.Ember.Face;

    /// <summary>
    /// Turns the level into a band first, then the band into a material of the team.
    /// </summary>
    public Material GetMaterial(int level, TeamType team)
    {
        // With the new army view, levels 12, 13, 25 and 37 fall in bands 1, 2, 3 and 4. Otherwise
        // levels 3, 4 and 7 fall in bands 1, 2 and 3, and band 4 is not reached.
        var band = IsNewArmyView
            ? level switch { < 13 => 1, < 25 => 2, < 37 => 3, _ => 4 }
            : level switch { < 4 => 1, < 7 => 2, _ => 3 };
        // Enemies have three materials, so band 4 shares the third with band 3.
        if (team == TeamType.Enemy)
            return band switch { 1 => enemyMaterialLvl1, 2 => enemyMaterialLvl2, _ => enemyMaterialLvl3 };
        return band switch
        {
            1 => allyMaterialLvl1,
            2 => allyMaterialLvl2,
            3 => allyMaterialLvl3,
            _ => allyMaterialLvl4,
        };
    }

    public Material GetDragonMat(int level, TeamType team) =>
        Nth(team == TeamType.Enemy ? dragonEnemyMatList : dragonAllyMatList, level);

    public Sprite GetShopCardStar(int star) => Nth(shopCardStars, star);

    /// <summary>The portrait of a type in its active unit class.</summary>
    public Sprite GetSoldierSprite(SoldierType type)
    {
        // This table has no split by unit class, so it answers before the profile is asked.
        if (GameManager.Instance.IsChina)
            return ChineseSoliderDict[type];

        // A type without unit cards has no active class to look up, so it takes the Unit1 table.
        var unit = type.HasUnitCards() ? Profile.GetUnitType(type) : SoliderUnitType.Unit1;
        return ListSoliderDict[(int)unit][type];
    }

    public void Check(DataCheck check)
    {
        check.NotEmpty(dragonAllyMatList);
        check.NotEmpty(dragonEnemyMatList);
        check.NotEmpty(shopCardStars);
        check.Count(SoliderProfile.CardCount, CardUnit);
        check.Count(SoliderProfile.CardCount, ListSoliderDict);
        check.Covers(ChineseSoliderDict, SoldierTypes.All);
        for (var unit = 0; unit < ListSoliderDict.Count; unit++)
        {
            // Mirrors GetSoldierSprite: only types with unit cards are looked up by class, so the
            // tables after the first may lack the others.
            var types = unit == 0 ? SoldierTypes.All : SoldierTypes.WithUnitCards;
            check.Covers(ListSoliderDict[unit], types, $"{nameof(ListSoliderDict)}[{unit}]");
        }
    }

    /// <summary>
    /// Counts from 1 and clamps at both ends: in a list of 3, number 0 gives the first entry, 2 the
    /// second and 9 the third. The list must not be empty, because Math.Clamp throws when its upper
    /// bound is below its lower one.
    /// </summary>
    private static T Nth<T>(IReadOnlyList<T> list, int number) => list[Math.Clamp(number, 1, list.Count) - 1];
}
