namespace Hoardkeep.Game.Battle.Map;

/// <summary>
/// A slot's mark on the ground. The army has as many paved pads as it has bought slots: one under each group, and the
/// rest, marked with a plus, where the next soldiers will land. Every other slot is a faint plot.
/// </summary>
internal sealed class SlotMarker(int index) : WorldView
{
    private const float VacantOpacity = 0.8f;

    private static readonly Color Gold = Color.Hex(0xFFD030);

    public required GroundPlan Ground { get; init; }

    private static MapSlot[] Slots => MapController.Instance.ArmySlots;

    public override void Draw(WorldDrawList list)
    {
        var slot = Slots[index];
        if (!slot.IsVacant)
            Add(list, "pad", slot.IsMergePartner ? Gold : Ground.Pads);
        else if (IsAwaitingSoldier())
            Add(list, "vacant-pad", Ground.Pads.WithAlpha(VacantOpacity));
        else
            Add(list, "plot", Ground.Plots);
    }

    private bool IsAwaitingSoldier()
    {
        var spare = Profile.SoldierSlotCount;
        for (var i = 0; i < Slots.Length; i++)
        {
            if (i < index || !Slots[i].IsVacant)
                spare--;
        }

        return spare > 0;
    }

    private void Add(WorldDrawList list, string prop, Color paint) =>
        list.Add(new MeshDraw(PropLibrary.MeshOf(prop, paint), Owner.WorldMatrix)
        {
            Blend = paint.A < 1 ? Blend.Translucent : Blend.Solid,
        });
}
