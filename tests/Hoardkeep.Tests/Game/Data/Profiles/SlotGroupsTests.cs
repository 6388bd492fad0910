namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class SlotGroupsTests
{
    // Each damage is one byte of a text of three slots: a group read whole is given, one lost is "-", and one that may
    // be short of a digit, or reads more than one way, ends in "?". Every later group keeps its slot. Where the other
    // file's text is given, it tells which way two entries that lost their comma read.
    [Theory]
    [InlineData("2:1,3:1,4:15", "2:1 3:1 4:15")]
    [InlineData("2:1x3:1,4:15", "2:1 3:1 4:15")]
    [InlineData("2:1:3:1,4:15", "2:1 3:1 4:15")]
    [InlineData("2:1513:1,4:15", "2:151? 3:1 4:15")]
    [InlineData("2:1513:1,4:15", "2:15 3:1 4:15", "2:15,3:1,4:15")]
    [InlineData("2:153:15,4:15", "2:15? 3:15 4:15")]
    [InlineData("2:153:15,4:15", "2:15 3:15 4:15", "2:15,3:15,4:15")]
    [InlineData("2:153:15,4:15", "2:15? 3:15 4:15", "2:14,3:15,4:15")]
    [InlineData("2:1593:15,4:15", "2:15 3:15 4:15", "2:15,3:15,4:15")]
    [InlineData("0:03:15,4:15", "0:0 3:15 4:15")]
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
    public void Every_group_keeps_its_slot_whatever_byte_is_damaged(string text, string groups, string? theirs = null)
    {
        var read = SlotGroups.Split(text, slots: 3, theirs?.Split(','), CanStand).Select(group => group switch
        {
            { Text: null } => "-",
            { IsSure: false } => group.Text + "?",
            _ => group.Text,
        });
        Assert.Equal(groups, string.Join(' ', read));
    }

    private static bool CanStand(string text) =>
        PlayerProfile.StrToPair(text) is var entry && (entry.IsEmpty || entry.IsPlaceable);
}
