namespace Hoardkeep.Engine.Widgets.Screens;

/// <summary>Keeps the pool of backdrops that popups put beneath themselves.</summary>
public sealed class ScreenManager
{
    private const int FirstPanels = 2;

    private static readonly PerRun<ScreenManager> Current = new(() => new());

    private Queue<ScreenElement> backgroundQueue = [];
    private Func<ScreenElement>? background;
    private Widget? canvasTransform;

    public static ScreenManager Instance => Current.Value;

    public int IdleBackgrounds => backgroundQueue.Count;

    public void InitBackgroundQueue(Func<ScreenElement>? background, Widget canvasTransform)
    {
        this.background = background;
        this.canvasTransform = canvasTransform;
        backgroundQueue = new Queue<ScreenElement>(FirstPanels);
        for (var i = 0; i < FirstPanels; i++)
            AddPanel();
    }

    /// <summary>
    /// Shows the panel that has been idle longest. Without a template there is none, and a popup goes without.
    /// </summary>
    public ScreenElement? GetBackgroundPanel(bool instantAction)
    {
        if (backgroundQueue.Count == 0)
            AddPanel();
        if (backgroundQueue.TryDequeue(out var panel))
            panel.Show(instantAction);
        return panel;
    }

    public void HideBackgroundPanel(ScreenElement bg, bool instantAction)
    {
        bg.Hide(instantAction);
        backgroundQueue.Enqueue(bg);
    }

    private void AddPanel()
    {
        if (background?.Invoke() is not { } panel)
            return;

        canvasTransform?.Holding(panel);
        backgroundQueue.Enqueue(panel);
    }
}
