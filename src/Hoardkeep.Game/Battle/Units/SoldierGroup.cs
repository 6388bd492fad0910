/*
 * Fills a group with soldiers from the pool, stands them in formation and passes animation,
 * hiding, talent and reset calls on to them. SetInfo must come first, since it stores the type,
 * levels and team that TakeUnit reads. The shared soldierList holds the units that the group still
 * owns: one leaves it by dying or by being sent to the treasure, and those that remain are given
 * back through ReturnUnits. Deaths are heard only while the group is enabled.
 */
namespace Hoardkeep.Game.Battle.Units;

/// <summary>The one to four units of one type and level that stand on a slot or leave a gate together.</summary>
public sealed class SoldierGroup : Component
{
    private const float AnimDelay = 1;

    private readonly List<Soldier> soldierList = [];
    /// <summary>
    /// Kept in a field so that enabling and disabling hand the bus the same delegate.
    /// </summary>
    private readonly EventDelegate<SoldierDeadEvent> deathListener;
    private SoldierLevelData? soldierLevelData;
    private SoldierType soldierType;
    private TeamType teamType;
    private int level;
    private int referenceLevel;

    public SoldierGroup() => deathListener = OnSoldierDead;

    public List<Soldier> SoldierList => soldierList;

    public void SetInfo(
        SoldierType _soldierType, int _level, int _referenceLevel, SoldierLevelData _soldierLevelData,
        TeamType _teamType)
    {
        // Comes first so that a group already filled gives up its old units instead of adding the
        // new ones to them.
        ReturnUnits();
        (soldierType, teamType, level, referenceLevel) = (_soldierType, _teamType, _level, _referenceLevel);
        soldierLevelData = _soldierLevelData;
        for (var i = 0; i < soldierLevelData.unitCount; i++)
            soldierList.Add(TakeUnit(soldierLevelData.unitData));

        ArrangeSoldierPosition();
        SetAnim(AnimatorParamerter.Dance);
    }

    public void ArrangeSoldierPosition()
    {
        // The formation is chosen by the units listed now. A count without one leaves them where
        // they are, which straight after TakeUnit is the group's own origin.
        if (Formation.Of(soldierList.Count) is not { } formation)
        {
            Log.Info($"No support group count = {soldierList.Count}");
            return;
        }

        for (var i = 0; i < soldierList.Count; i++)
        {
            soldierList[i].Owner.Position = Owner.Position + formation.Places[i];
            if (teamType == TeamType.Player)
                soldierList[i].figure.Stance = formation.StanceOf(i);
        }
    }

    public void SetAnim(int animNameHash)
    {
        foreach (var soldier in soldierList)
        {
            soldier.Animator1.CancelCue(AnimatorParamerter.Dance);
            soldier.Animator1.CancelCue(AnimatorParamerter.Idle);
            soldier.Animator1.Cue(animNameHash);
        }
    }

    public void WaitToSetAnim(int animNameHash) => Run(CoSetAnim(animNameHash));

    /// <summary>Readies the group for the next wave. Melee units stray and fall, so theirs is built anew.</summary>
    public void Revive()
    {
        // This branch restores the full unitCount. The other resets just the units still listed,
        // so a group of four that lost one comes back as three. After SelfDestroy the data is
        // null, and the other branch then runs over an empty list.
        if (soldierLevelData is { unitData.attackType: AttackType.Melee })
        {
            SetInfo(soldierType, level, referenceLevel, soldierLevelData, teamType);
            return;
        }

        foreach (var soldier in soldierList)
            soldier.Reset();
        SetAnim(AnimatorParamerter.Dance);
    }

    public void SetHidden(bool isHidden)
    {
        foreach (var soldier in soldierList)
            soldier.SetHiddenMat(isHidden);
    }

    public void UpdateTalentIndex()
    {
        foreach (var soldier in soldierList)
            soldier.UpdateTalentIndex();
    }

    /// <summary>Sends the units off to the treasure on their own and hands the group back, all at once.</summary>
    public void CoMoveUnit()
    {
        foreach (var soldier in soldierList)
        {
            Release(soldier);
            soldier.MoveTo(MapController.Instance.EndPos);
        }

        // Must be emptied before SelfDestroy, or ReturnUnits would also destroy the units that
        // have just been sent off.
        soldierList.Clear();
        SelfDestroy();
    }

    public void SelfDestroy()
    {
        ReturnUnits();
        soldierLevelData = null;
        Pooler.DestroySoldierGroup(Owner);
    }

    protected override void OnEnabled() => EventManager.Instance.AddListener(deathListener);

    protected override void OnDisabled() => EventManager.Instance.RemoveListener(deathListener);

    private static void Release(Soldier soldier)
    {
        // Read before the parent is dropped and written back after, so that the unit stays at the
        // same world position.
        var position = soldier.Owner.Position;
        soldier.Owner.SetParent(null);
        soldier.Owner.Position = position;
    }

    // A unit that is still falling must not go into the pool with its group, and come out with it again.
    private void OnSoldierDead(SoldierDeadEvent e)
    {
        // Deaths of other groups' units arrive here too; Remove returns false for them and they
        // are left alone.
        if (soldierList.Remove(e.deadSoldier))
            Release(e.deadSoldier);
    }

    private Soldier TakeUnit(SoldierUnitData data)
    {
        var soldier = Soldier.UsesRegionalTemplate(teamType, soldierType)
            ? Pooler.InstantiateChineseSoldier(soldierType, Owner.Position)
            : Pooler.InstantiateSoldier(data.unitPrefab, Owner.Position);
        soldier.Owner.SetParent(Owner);
        (soldier.Owner.LocalPosition, soldier.Owner.LocalScale) = (Vector3.Zero, Vector3.One);
        soldier.SetInfo(level, referenceLevel, data, teamType, soldierType, isShowHpBar: false);
        return soldier;
    }

    private void ReturnUnits()
    {
        foreach (var soldier in soldierList)
            soldier.SelfDestroy();
        soldierList.Clear();
    }

    private IEnumerator<Wait> CoSetAnim(int animNameHash)
    {
        // The list is read after the wait, so a unit that dies within that second gets no cue.
        yield return Wait.Seconds(AnimDelay);
        SetAnim(animNameHash);
    }
}
