/*
 * Sorts the soldier types into overlapping groups that other code uses to check data and choose
 * templates. The lists are built once, and the extension methods test membership in them or in the
 * enum itself.
 */
namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The families of <see cref="SoldierType"/>.</summary>
public static class SoldierTypes
{
    public static IReadOnlyList<SoldierType> All { get; } = [.. Enum.GetValues<SoldierType>().Where(IsSoldier)];

    /// <summary>The types that have four unit classes and a stored profile.</summary>
    public static IReadOnlyList<SoldierType> WithUnitCards { get; } =
        [SoldierType.Lancer, SoldierType.Archer, SoldierType.Bomber, SoldierType.Mage, SoldierType.Dragon];

    /// <summary>
    /// Must stay below WithUnitCards, because static initializers run from top to bottom and this
    /// one reads that list.
    /// </summary>
    public static IReadOnlyList<SoldierType> Allies { get; } =
        [.. WithUnitCards, SoldierType.FrostDragon, SoldierType.Angel, SoldierType.Phoenix];

    /// <summary>
    /// Also rejects numbers cast to the enum that name no type, such as 200.
    /// </summary>
    public static bool IsSoldier(this SoldierType type) => type != SoldierType.None && Enum.IsDefined(type);

    public static bool IsAlly(this SoldierType type) => Allies.Contains(type);

    public static bool HasUnitCards(this SoldierType type) => WithUnitCards.Contains(type);
}
