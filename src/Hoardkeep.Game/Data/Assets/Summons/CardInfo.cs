namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>One of the five level cards, with the type drawn for it.</summary>
public sealed class CardInfo
{
    public int SoliderType;
    public int Level;
    public int Gold;
}
