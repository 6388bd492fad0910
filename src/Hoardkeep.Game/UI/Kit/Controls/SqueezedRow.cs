namespace Hoardkeep.Game.UI;

/// <summary>Things of one size side by side, which overlap as soon as they would be wider than a limit.</summary>
public sealed class SqueezedRow(float widest) : Row(spacing: 0)
{
    protected override void Arrange(List<Widget> members)
    {
        if (members.Count > 1)
            Spacing = Math.Min(0, (widest - members.Count * members[0].Extent.X) / (members.Count - 1));
        base.Arrange(members);
    }
}
