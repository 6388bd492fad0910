namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>The free card and the video card of a purchase, with their levels, drawn once.</summary>
public readonly record struct DrawnCards(SoldierType Normal, int NormalLevel, SoldierType Video, int VideoLevel);
