namespace Hoardkeep.Game.UI;

/// <summary>The one rule by which a soldier's level is shown.</summary>
public static class StarRows
{
    /// <summary>The most stars that a row holds.</summary>
    public const int Longest = 9;

    /// <summary>Switches on the first stars of a row, as many as the level, and the others off.</summary>
    public static void Light(this IReadOnlyList<Widget> stars, int level)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].Active = i < level;
    }

    /// <summary>Shows a level either on a star row or as a number, and hides the other.</summary>
    public static void Show(
        int level, bool asNumber, Widget starBlock, IReadOnlyList<Widget> stars, Widget numberBlock, Label number)
    {
        starBlock.Active = !asNumber;
        numberBlock.Active = asNumber;
        if (asNumber)
            number.Text = $"{level}";
        else
            stars.Light(level);
    }
}
