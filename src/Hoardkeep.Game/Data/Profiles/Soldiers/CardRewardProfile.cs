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
        normalSoliderCard = ReadCard(PlayerPrefParameter.NORMAL_SOLIDER_CARD);
        videoSoliderCard = ReadCard(PlayerPrefParameter.VIDEO_SOLIDER_CARD);
    }

    // None, or a type that the player can own: an enemy's card would put an enemy in the army.
    private static SoldierType ReadCard(string key) =>
        Saved.ReadInt(key, number => number is >= 0 and <= byte.MaxValue
            && ((SoldierType)number == SoldierType.None || ((SoldierType)number).IsAlly())) is { } type
            ? (SoldierType)type
            : default;
}
