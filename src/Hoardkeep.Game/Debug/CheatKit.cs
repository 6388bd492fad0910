using System.Text.RegularExpressions;

namespace Hoardkeep.Game.Debug;

/// <summary>The kit's look, at the size that a crowded cheat panel needs.</summary>
internal static partial class CheatKit
{
    public const float CellWidth = 162;
    public const float CellHeight = 70;
    public const float Gap = 6;

    public static Grid Table() => new(columns: 4, CellWidth, CellHeight, Gap);

    public static Label Heading(string text) => new Label(text, Lettering.Small.In(Palette.Sunlight)).Sized(600, 36);

    /// <summary>A button that reads the name of its operation, and clicks as every button does.</summary>
    public static Widget Button(Action operation, Tone? tone = null, string? caption = null)
    {
        var words = caption ?? WordStart().Replace(operation.Method.Name.Replace("Cheate", ""), " ");
        var label = new Label(words, Lettering.Tiny).Wrapped().Sized(CellWidth - 16, 50);
        return new ToneButton(tone ?? Tone.Buy, () => ClickAnd(operation), label).Named(operation)
            .Sized(CellWidth, CellHeight);
    }

    // What a shortcut gives or takes is kept as the player's own changes are, within a moment, in a fight too,
    // where the game saves only as asked.
    private static void ClickAnd(Action operation)
    {
        SoundController.Click();
        try
        {
            operation();
        }
        finally
        {
            GameManager.Instance.Checkpoints.SaveSoon();
        }
    }

    public static Widget Toggle(string caption, out Toggle toggle) =>
        toggle = new Toggle(
            Kit.Icon("icons/tick", 38).Left(6, 2),
            new Plate(Plates.DarkWell).Fill(),
            new Plate(Plates.Pill).Sized(34).Left(8),
            new Label(caption, Lettering.Tiny).Fill(46, 4, 6, 4))
        { IsOn = true }.Sized(CellWidth, CellHeight);

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();
}
