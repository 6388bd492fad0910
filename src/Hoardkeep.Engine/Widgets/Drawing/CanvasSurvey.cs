using System.Runtime.InteropServices;

namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>The widgets on show at one moment, hindmost first. Drawing, touch and the playtest all go by it.</summary>
internal sealed class CanvasSurvey
{
    private static readonly PerRun<CanvasSurvey> Shared = new(() => new());

    private readonly List<ShownWidget> shown = [];
    private readonly List<long> ranks = [];

    public ReadOnlySpan<ShownWidget> Shown => CollectionsMarshal.AsSpan(shown);

    /// <summary>Valid until the next one is taken.</summary>
    public static CanvasSurvey Take()
    {
        var survey = Shared.Value;
        survey.shown.Clear();
        survey.ranks.Clear();
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.Parent is not Widget)
                survey.Visit(ShownWidget.Root(canvas));
        }

        CollectionsMarshal.AsSpan(survey.ranks).Sort(CollectionsMarshal.AsSpan(survey.shown));
        return survey;
    }

    /// <summary>The foremost widget that stops a finger at a point of the canvas.</summary>
    public ShownWidget? Hit(Vector2 point)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].Catches(point))
                return shown[i];
        }

        return null;
    }

    private void Visit(in ShownWidget entry)
    {
        ranks.Add(((long)entry.Order << 32) + shown.Count);
        shown.Add(entry);
        var children = entry.Widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is Widget { IsPresent: true } child)
                Visit(entry.Inner(child));
        }
    }
}
