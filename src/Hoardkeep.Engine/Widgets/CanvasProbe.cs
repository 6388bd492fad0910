namespace Hoardkeep.Engine.Widgets;

/// <summary>What a player would see and could tap at this moment, for playtests.</summary>
public static class CanvasProbe
{
    // Where on a button a finger tries, as fractions of it: the middle first, in case a part is covered.
    private static readonly float[] Tries = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The names of the screens that are drawn, hindmost first. Backdrops have none.</summary>
    public static List<string> Screens() =>
        [.. from entry in Shown() where entry.Widget is ScreenElement { Name.Length: > 0 } select entry.Widget.Name];

    /// <summary>
    /// The buttons that a finger would reach, each with a window pixel to press. Namesakes are numbered.
    /// </summary>
    public static List<(string Name, Vector2 ScreenPoint)> Buttons()
    {
        var survey = CanvasSurvey.Take();
        List<(string Name, Vector2 Point)> found = [];
        foreach (var entry in survey.Shown)
        {
            if (entry.Widget is Button { Interactable: true } button && Reach(survey, entry) is { } point)
                found.Add((button.Binding, Canvas.ToScreen(point)));
        }

        return [.. found.Select((button, index) => (Numbered(button.Name, index), button.Point))];

        string Numbered(string name, int index) => found.Count(other => other.Name == name) > 1
            ? $"{name}#{found.Take(index).Count(other => other.Name == name)}"
            : name;
    }

    /// <summary>The texts that are drawn, hindmost first and without their markup.</summary>
    public static List<string> Texts() =>
    [
        .. from entry in Shown()
           let label = entry.Widget as Label
           where label is { Enabled: true, Text.Length: > 0 } && entry.Alpha > 0 && !entry.VisibleBounds.IsEmpty
           select Markup.Strip(label.Text),
    ];

    private static ShownWidget[] Shown() => CanvasSurvey.Take().Shown.ToArray();

    private static Vector2? Reach(CanvasSurvey survey, in ShownWidget entry)
    {
        var bounds = entry.VisibleBounds;
        if (!entry.Listens || bounds.IsEmpty)
            return null;
        foreach (var y in Tries)
        {
            foreach (var x in Tries)
            {
                var point = bounds.At(new Vector2(x, y));
                if (survey.Hit(point)?.Button == entry.Widget)
                    return point;
            }
        }

        return null;
    }
}
