/*
 * Hashes the animator parameter names into integers when the class is initialised, so code that
 * drives an animator can pass a ready number instead of hashing a string each time. The fields do
 * not depend on one another and cannot be reassigned afterwards.
 */
namespace Hoardkeep.Game.Data.Assets.Looks;

/// <summary>The names of the animator parameters, hashed once.</summary>
public static class AnimatorParamerter
{
    public static readonly int Idle = Animator.Hash("IsIdle");
    public static readonly int Move = Animator.Hash("IsMove");
    public static readonly int Dance = Animator.Hash("IsDance");
    public static readonly int Select = Animator.Hash("IsSelect");
    public static readonly int Die = Animator.Hash("IsDead");
    public static readonly int Lose = Animator.Hash("IsLose");
    public static readonly int Attack = Animator.Hash("IsAttack");
    public static readonly int AttackSpeed = Animator.Hash("AttackSpeed");
    public static readonly int HandDown = Animator.Hash("HandDown");
    public static readonly int HandUp = Animator.Hash("HandUp");
    /// <summary>
    /// Differs from Idle only by case, yet hashes another string ("idle", not "IsIdle"), so the two
    /// fields cannot stand in for each other.
    /// </summary>
    public static readonly int idle = Animator.Hash("idle");
    public static readonly int idle_anim = Animator.Hash("idle_anim");
    public static readonly int open = Animator.Hash("open");
    public static readonly int appear = Animator.Hash("appear");
    public static readonly int close = Animator.Hash("close");
}
