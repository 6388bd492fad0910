namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class SlotGroupsTests
{
    // Each damage is one byte of a text of three slots: a group read whole is given, one lost is "-", and one that may
    // be short of a digit ends in "?". Every later group keeps its slot.
    [Theory]
    [InlineData("2:1,3:1,4:15", "2:1 3:1 4:15")]
    [InlineData("2:1x3:1,4:15", "2:1 3:1 4:15")]
    [InlineData("2:1:3:1,4:15", "2:1 3:1 4:15")]
    [InlineData("2:1513:1,4:15", "- - 4:15")]
    [InlineData("2:1,3,1,4:15", "2:1 - 4:15")]
    [InlineData("2:1,3:,,4:15", "2:1 - 4:15")]
    [InlineData("2:1,,:1,4:15", "2:1 - 4:15")]
    [InlineData("2:1,3:1,4:1,", "2:1 3:1 4:1?")]
    [InlineData("2:1,,0:15,4:15", "2:1? 0:15? 4:15")]
    [InlineData("2:1,1,0:15,4:15", "2:1? 0:15? 4:15")]
    [InlineData("2:1,3:1,5,4:15", "2:1 3:1? 4:15?")]
    [InlineData(",:1,3:1,4:15", "- 3:1 4:15")]
    [InlineData("2:1,3:1,,:15", "2:1 3:1 -")]
    [InlineData("2:1,3x1,4:15", "2:1 - 4:15")]
    [InlineData("2:1,3:1,4::5", "2:1 3:1 -")]
    [InlineData("2:1,391,4:15", "2:1 - 4:15")]
    public void Every_group_keeps_its_slot_whatever_byte_is_damaged(string text, string groups)
    {
        var read = SlotGroups.Split(text, slots: 3).Select(group => group switch
        {
            { Text: null } => "-",
            { IsSure: false } => group.Text + "?",
            _ => group.Text,
        });
        Assert.Equal(groups, string.Join(' ', read));
    }
}
