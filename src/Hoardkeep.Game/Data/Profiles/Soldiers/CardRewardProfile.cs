namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>A stored pair of card types, which passes from load to save unchanged.</summary>
public sealed class CardRewardProfile
{
    private readonly int soliderLevel = 0;
    private SoldierType normalSoliderCard;
    private SoldierType videoSoliderCard;

    public SoldierType NormalSoliderCard => normalSoliderCard;

    public SoldierType VideoSoliderCard => videoSoliderCard;

    public int SoliderLevel => soliderLevel;

    public void Save()
    {
        Prefs.WriteInt(PlayerPrefParameter.NORMAL_SOLIDER_CARD, (int)NormalSoliderCard);
        Prefs.WriteInt(PlayerPrefParameter.VIDEO_SOLIDER_CARD, (int)VideoSoliderCard);
    }

    public void Load()
    {
        normalSoliderCard = Saved.ReadEnum<SoldierType>(PlayerPrefParameter.NORMAL_SOLIDER_CARD) ?? default;
        videoSoliderCard = Saved.ReadEnum<SoldierType>(PlayerPrefParameter.VIDEO_SOLIDER_CARD) ?? default;
    }
}
