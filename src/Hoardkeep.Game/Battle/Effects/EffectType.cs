namespace Hoardkeep.Game.Battle.Effects;

/// <summary>The pool key of an effect in the world.</summary>
public enum EffectType : byte
{
    None,
    SoldierHit,
    BombExplosion,
    MergeSoldier,
    OpenSlot,
    SelectSlot,
    EmphasizeSlot,
    FireBallExplosion,
    IceBallExplosion,
    BurningArea,
    SoldierFall,
    BossFall,
}
