namespace Hoardkeep.Game.Data.Assets.Loading;

/// <summary>Data that can tell a mistake in its file which the file's form alone would let through.</summary>
public interface ICheckedData
{
    void Check(DataCheck check);
}
