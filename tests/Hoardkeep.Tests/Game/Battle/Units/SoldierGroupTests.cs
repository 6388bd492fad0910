/*
 * Checks where a group puts its one to four units, for both sides. The group comes from the pool
 * and gets a level row made for the wanted count, and the places of its units are then compared as
 * text, in order, relative to the group.
 */
namespace Hoardkeep.Tests.Game.Battle.Units;

public sealed class SoldierGroupTests
{
    [Theory]
    [InlineData(TeamType.Player, 1, "0 0 0")]
    [InlineData(TeamType.Player, 2, "0 0 -0.2|0 0 0.2")]
    [InlineData(TeamType.Player, 3, "0.2 0 0|-0.2 0 0.2|-0.2 0 -0.2")]
    [InlineData(TeamType.Enemy, 3, "0.2 0 0|-0.2 0 0.2|-0.2 0 -0.2")]
    [InlineData(TeamType.Player, 4, "0.2 0 -0.2|0.2 0 0.2|-0.2 0 -0.2|-0.2 0 0.2")]
    [InlineData(TeamType.Enemy, 4, "0.2 0 -0.2|0.2 0 0.2|-0.2 0 -0.2|-0.2 0 0.2")]
    public void Units_stand_in_formation_round_their_group_on_either_side(TeamType team, int count, string places)
    {
        using var fight = new Skirmish();
        var row = GameManager.Instance.SoldierDatas.GetSoldierData(SoldierType.Archer, SoliderUnitType.Unit1, 1, out _)!;
        // A place away from the origin shows up units that were set in world coordinates instead
        // of round their group.
        var at = new Vector3(1.1f, 0, -2.2f);
        var group = Pooler.InstantiateSoldierGroup(at);

        group.SetInfo(SoldierType.Archer, 1, 1, new SoldierLevelData(1, count, row), team);

        var offsets = group.SoldierList.Select(unit => unit.Owner.Position - at).Select(Rounded);
        Assert.Equal(places.Split('|'), offsets);
    }

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one, which would otherwise print as "-0" and
    /// break the comparison.
    /// </summary>
    private static string Rounded(Vector3 offset) =>
        string.Join(' ', new[] { offset.X, offset.Y, offset.Z }.Select(value => MathF.Round(value, 3) + 0f));
}
