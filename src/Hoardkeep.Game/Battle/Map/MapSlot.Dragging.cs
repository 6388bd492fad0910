namespace Hoardkeep.Game.Battle.Map;

// Picking this slot's group up, holding it over others, and dropping it to move or merge.
public sealed partial class MapSlot
{
    private readonly OnChangeSlot onChangeSlot = new();
    private Effect? selectEff;

    /// <summary>True while a group that can merge with this one is being dragged.</summary>
    public bool IsMergePartner { get; set; }

    private static SoldierStarPanel StarPanel => Panels.SoldierStarPanel;

    /// <summary>Whether the two groups can merge: one type, one level, and a level above that to reach.</summary>
    public bool IsContainSameSoldier(MapSlot? otherSlot) =>
        !IsEmpty() && otherSlot?.SoldierType == SoldierType && otherSlot.Level == Level
        && !Soldiers.IsMaxLevel(SoldierType, UnitType, Level);

    public void ShowPreview()
    {
        if (soldierGroup is null)
            return;

        selectEff = Play(EffectType.SelectSlot);
        soldierGroup.SetAnim(AnimatorParamerter.Select);
        PreviewSwap(this);
    }

    /// <summary>Holds the group over a slot, unless it could not be dropped there.</summary>
    public void PreviewSwap(MapSlot otherSlot)
    {
        var wouldMerge = otherSlot != this && IsContainSameSoldier(otherSlot);
        if (soldierGroup is null || !(otherSlot == this || otherSlot.IsVacant || wouldMerge))
            return;

        soldierGroup.Owner.Position = otherSlot.Owner.Position + Vector3Utils.OneY;
        StarPanel.GetAnchoredPositionFromWorldPosition(soldierGroup.Owner.Position, Level, wouldMerge);
    }

    /// <summary>Drops the group: it moves to a vacant slot, merges with its like, and otherwise goes back.</summary>
    public void CancelPreview(MapSlot? otherSlot)
    {
        Withdraw(ref selectEff, EffectType.SelectSlot);
        if (soldierGroup is not null)
        {
            soldierGroup.SetAnim(AnimatorParamerter.Dance);
            soldierGroup.Owner.Position = Owner.Position;
            if (otherSlot is { IsVacant: true })
                MoveTo(otherSlot);
            else if (otherSlot is not null && otherSlot != this && IsContainSameSoldier(otherSlot))
                MergeInto(otherSlot);
        }

        StarPanel.CanclePreview();
        StarPanel.KillTween();
    }

    /// <summary>This empty slot takes over another's group and its entry in the profile. Nothing is saved.</summary>
    public void AssignOtherSlotInfo(MapSlot otherSlot)
    {
        WriteEntry(otherSlot.SoldierType, otherSlot.Level);
        (SoldierType, UnitType) = (otherSlot.SoldierType, otherSlot.UnitType);
        soldierLevelData = otherSlot.SoldierLevelData;
        (soldierGroup, otherSlot.soldierGroup) = (otherSlot.soldierGroup, null);
        soldierGroup!.Owner.Position = Owner.Position;
        otherSlot.WriteEntry(SoldierType.None, 0);
    }

    private void MoveTo(MapSlot target)
    {
        target.AssignOtherSlotInfo(this);
        target.Play(EffectType.OpenSlot);
        RemoveSoldierGroup();
    }

    private void MergeInto(MapSlot target)
    {
        target.Levelup();
        RemoveSoldier();
        Panels.DailyRewardPanel.CheckShowDailyReward();
        EventManager.Instance.Raise(onChangeSlot);
    }
}
