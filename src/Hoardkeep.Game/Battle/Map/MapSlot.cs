namespace Hoardkeep.Game.Battle.Map;

/// <summary>A place for one group of the player's army. Slot i shows entry i of the profile's slot array.</summary>
public sealed partial class MapSlot(SceneObject renderer, NumberView indexTxt) : Component
{
    private int slotIndex;
    private SoldierGroup? soldierGroup;
    private Effect? emphazieEffect;
    private SoldierLevelData? soldierLevelData;

    public SoldierType SoldierType { get; set; }

    public SoliderUnitType UnitType { get; set; }

    public SoldierLevelData? SoldierLevelData => soldierLevelData;

    /// <summary>The level of the group that stands here; 0 without one.</summary>
    public int Level => SoldierLevelData?.level ?? 0;

    /// <summary>Empty, and not promised to a new soldier who is still on his way here.</summary>
    public bool IsVacant => IsEmpty() && Profile.SlotInfoArr[slotIndex].IsEmpty;

    public bool IsEmphasized => emphazieEffect is not null;

    private static SoldierListData Soldiers => GameManager.Instance.SoldierDatas;

    /// <summary>The slot that a camera sees at a point of the window.</summary>
    public static MapSlot? Under(Vector2 screenPoint, Camera camera)
    {
        const float RayLength = 100;
        var ray = camera.ScreenRay(screenPoint);
        var hit = Space.CastRay(ray.Origin, ray.Direction, RayLength, LayerSet.Of(Layers.Slots));
        return hit?.Collider.Owner.Get<MapSlot>();
    }

    public void Init(int index)
    {
        slotIndex = index;
        indexTxt.Value = index + 1;
        indexTxt.Enabled = false;
        renderer.Active = true;
    }

    public bool IsEmpty() => soldierGroup is null;

    /// <summary>Builds a group on this empty slot. The profile is not written.</summary>
    public void SetInfo(
        SoldierType soldierType, SoliderUnitType unitType, SoldierLevelData? soldierLevelData, int referenceLevel)
    {
        (SoldierType, UnitType, soldierGroup) = (soldierType, unitType, null);
        if (soldierType == SoldierType.None || soldierLevelData is null)
            return;

        this.soldierLevelData = soldierLevelData;
        soldierGroup = Pooler.InstantiateSoldierGroup(Owner.Position);
        soldierGroup.SetInfo(soldierType, Level, referenceLevel, soldierLevelData, TeamType.Player);
    }

    /// <summary>Raises the group and its entry in the profile by one level. Nothing is saved.</summary>
    public void Levelup()
    {
        // An offer may have waited in the queue while another one took this group away.
        if (IsEmpty())
            return;

        WriteEntry(SoldierType, Level + 1);
        UnitType = Profile.GetOrAddSoliderProfile(SoldierType).SoliderUnitType;
        Rebuild(Level + 1);
    }

    /// <summary>Takes the group off the map and out of the profile, which is saved.</summary>
    public void RemoveSoldier()
    {
        if (IsEmpty())
            return;

        RemoveSoldierGroup();
        Profile.RemoveSlotInfo(slotIndex);
    }

    /// <summary>Takes the group off the map only.</summary>
    public void RemoveSoldierGroup()
    {
        soldierGroup?.SelfDestroy();
        (soldierGroup, soldierLevelData, SoldierType) = (null, null, SoldierType.None);
    }

    public void SetHidden(bool isHidden) => soldierGroup?.SetHidden(isHidden);

    /// <summary>Points this slot out while an offer is about it.</summary>
    public void Emphasize(bool isEmphasize)
    {
        Withdraw(ref emphazieEffect, EffectType.EmphasizeSlot);
        if (isEmphasize)
            emphazieEffect = Play(EffectType.EmphasizeSlot);
    }

    public void StartWave()
    {
        renderer.Active = false;
        soldierGroup?.SetAnim(AnimatorParamerter.Idle);
        soldierGroup?.UpdateTalentIndex();
    }

    public void FinishWave(bool isWin)
    {
        renderer.Active = true;
        soldierGroup?.WaitToSetAnim(isWin ? AnimatorParamerter.Dance : AnimatorParamerter.Lose);
    }

    public void ReviveSlot() => soldierGroup?.Revive();

    public void ReviveSoliderGroup() => soldierGroup!.Revive();

    /// <summary>Gives back all that the slot has from the pools, which outlive its map.</summary>
    public void ClearSlot()
    {
        RemoveSoldierGroup();
        Emphasize(false);
    }

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<ActiveSoliderUnitEvent>(OnActiveUnitChanged);
        EventManager.Instance.AddListener<ArmyStarUpEvent>(OnArmyStarChanged);
    }

    protected override void OnDestroyed()
    {
        EventManager.Instance.RemoveListener<ActiveSoliderUnitEvent>(OnActiveUnitChanged);
        EventManager.Instance.RemoveListener<ArmyStarUpEvent>(OnArmyStarChanged);
    }

    private static void Withdraw(ref Effect? effect, EffectType type)
    {
        if (effect is not null)
            Pooler.DestroyEffect(type, effect.Owner);
        effect = null;
    }

    private void OnArmyStarChanged(ArmyStarUpEvent e)
    {
        if (!IsEmpty() && Level < e.Level)
            Rebuild(e.Level);
    }

    private void OnActiveUnitChanged(ActiveSoliderUnitEvent e)
    {
        if (IsEmpty() || e.SoldierType != SoldierType || e.SoliderUnitType == UnitType)
            return;

        UnitType = e.SoliderUnitType;
        Rebuild(Level);
    }

    private void Rebuild(int level)
    {
        Play(EffectType.MergeSoldier);
        soldierLevelData = Soldiers.GetSoldierData(SoldierType, UnitType, level, out var reference);
        soldierGroup!.SetInfo(SoldierType, level, reference, SoldierLevelData!, TeamType.Player);
    }

    private Effect Play(EffectType type) => Pooler.InstantiateEffect(type, Owner.Position);

    private void WriteEntry(SoldierType type, int level) => Profile.SlotInfoArr[slotIndex] = new(type, level);
}
