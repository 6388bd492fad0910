/*
 * Keeps a list of the zones that the arrow's feeler touches and judges its length anew at each
 * entry and exit. OnFrame only moves the arrow, so the result is up to date when a caller stops it
 * and asks.
 */
namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>The arrow of the lucky bar on the home screen.</summary>
public sealed class LuckyArrow(Widget rect, Image arrowImg, FlatCollider feeler) : LuckySweeper(tutorialSlowdown: 10)
{
    /// <summary>Over the best zone, where the tutorial holds it.</summary>
    public static readonly Vector2 Middle = new(0, -35);

    private readonly List<SceneObject> luckyItems = new(ZoneCount);

    public override void SetLuckyType()
    {
        var zones = luckyItems.Count;
        // Three zones give Perfect, two Normal, and one or none Terrible.
        if (zones <= ZoneCount)
            arrowImg.Color = Judge(zones, ColorUtils.RedLucky, ColorUtils.OrangeLucky, ColorUtils.YellowLucky);
    }

    protected override void OnCreated()
    {
        feeler.Entered += OnZoneEntered;
        feeler.Exited += OnZoneExited;
    }

    protected override void OnFirstFrame()
    {
        IsStop = false;
        Speed = Flags.luckyArrowSpeed;
    }

    protected override void OnFrame()
    {
        if (IsStop)
            return;
        // Put back every frame, so the sweep below takes it one frame's step from the middle at
        // most.
        if (isTutorial)
            rect.AnchoredPosition = Middle;
        Sweep(Vector3.UnitX);
    }

    private void OnZoneEntered(FlatCollider zone)
    {
        // Counts a zone once, even if its entry is reported again.
        if (!luckyItems.Contains(zone.Owner))
            luckyItems.Add(zone.Owner);
        SetLuckyType();
    }

    private void OnZoneExited(FlatCollider zone)
    {
        luckyItems.Remove(zone.Owner);
        SetLuckyType();
    }
}
