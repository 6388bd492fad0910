namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>A stored pair of card types, which passes from load to save unchanged.</summary>
public sealed class CardRewardProfile
{
    public SoldierType NormalSoliderCard { get; private set; }

    public SoldierType VideoSoliderCard { get; private set; }

    public int SoliderLevel { get; }

    public void Save()
    {
        Prefs.SetInt(PlayerPrefParameter.NORMAL_SOLIDER_CARD, (int)NormalSoliderCard);
        Prefs.SetInt(PlayerPrefParameter.VIDEO_SOLIDER_CARD, (int)VideoSoliderCard);
    }

    public void Load()
    {
        NormalSoliderCard = Saved.ReadEnum<SoldierType>(PlayerPrefParameter.NORMAL_SOLIDER_CARD);
        VideoSoliderCard = Saved.ReadEnum<SoldierType>(PlayerPrefParameter.VIDEO_SOLIDER_CARD);
    }
}
