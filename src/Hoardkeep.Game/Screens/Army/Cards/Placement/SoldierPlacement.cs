namespace Hoardkeep.Game.Screens.Army.Cards.Placement;

/// <summary>The one way by which a rewarded soldier joins the army and appears on the map. It saves nothing.</summary>
public static class SoldierPlacement
{
    /// <summary>The levels that the army's stars add to a reward's soldier. The old army view has no stars.</summary>
    public static int StarBonus => IsNewArmyView ? Profile.ArmyStarLevel - 1 : 0;

    /// <summary>True when no slot is free, which is then said in a text that flies up from the button.</summary>
    public static bool RefusesAt(Widget button)
    {
        if (!Profile.CheckFillFullSlot())
            return false;

        Pooler.InstantiateTextFly(Vector3.Zero, button).SetInfo(Vector3.Zero, "No More Slot");
        return true;
    }

    /// <summary>Puts a soldier on the first free slot at once and answers its index; -1 when there is none.</summary>
    public static int Place(SoldierType type, int level, PlacementSteps steps)
    {
        var slot = Profile.SetSlotSolider(type, level);
        Build(slot, steps);
        return slot;
    }

    /// <summary>As <see cref="Place"/>, for a soldier who may have to wait for a slot.</summary>
    public static int PlaceOrKeep(SoldierType type, int level, PlacementSteps steps)
    {
        var slot = ReserveOrKeep(type, level);
        Build(slot, steps);
        return slot;
    }

    /// <summary>
    /// The first half of a placement. The army may have filled up while a video played or a card lay open: the
    /// soldier then waits for a slot among the lucky spin's kept soldiers, and the answer is -1.
    /// </summary>
    public static int ReserveOrKeep(SoldierType type, int level)
    {
        if (!Profile.CheckFillFullSlot())
            return Profile.SetSlotSolider(type, level);

        Profile.LuckySpinProfile.StoreRewardSoldier(type, level);
        return -1;
    }

    /// <summary>As <see cref="ReserveOrKeep"/>, for one save only: answers how to take the soldier out again.</summary>
    public static Action Lend(SoldierType type, int level)
    {
        if (Profile.CheckFillFullSlot())
            return Profile.LuckySpinProfile.LendRewardSoldier(type, level);

        var slot = Profile.SetSlotSolider(type, level);
        return () => Profile.UnsetSlotSolider(slot);
    }

    /// <summary>
    /// The second half of a placement, for a soldier who is in the profile's slot array already. A soldier kept for
    /// later (slot -1) gets no group yet, but the steps that follow a placement run for him all the same.
    /// </summary>
    public static void Build(int slot, PlacementSteps steps)
    {
        if (slot >= 0)
            BuildGroup(slot, steps);

        HomePanel.RefreshSlotCount();
        if (steps.HasFlag(PlacementSteps.SellOffer))
            Panels.SellSoliderPanel.CheckShowSellSoliderPanel();
        if (steps.HasFlag(PlacementSteps.NextPopup))
            Panels.GetQueue();
    }

    private static void BuildGroup(int slot, PlacementSteps steps)
    {
        // A map that was loaded since the slot was reserved has built the group itself.
        var (type, level) = Profile.SlotInfoArr[slot];
        if (type != SoldierType.None && SlotOnMap(slot)?.IsEmpty() == true)
        {
            var unitType = Profile.GetOrAddSoliderProfile(type).SoliderUnitType;
            GameController.Instance.SpawnEnemyGroup(slot, type, unitType, level);
        }

        if (steps.HasFlag(PlacementSteps.Flash))
            Flash(slot);
    }

    /// <summary>Points a slot out. A screen that covers the map does so as it closes.</summary>
    public static void Flash(int slot)
    {
        if (SlotOnMap(slot) is { } mapSlot)
            Pooler.InstantiateEffect(EffectType.OpenSlot, mapSlot.Owner.Position);
    }

    public static MapSlot? SlotOnMap(int slot) =>
        MapController.Existing?.ArmySlots is { } slots && slot >= 0 && slot < slots.Length ? slots[slot] : null;
}
