namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>The pool key of an effect on the screen.</summary>
public enum UIEffectType : byte
{
    None,
    FlyText,
    GoldSplash,
}
