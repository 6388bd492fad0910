/*
 * Shows a group's level as stars up to level 10 and as digits above that or in the new army view.
 * GetAnchoredPositionFromWorldPosition is the main way in: it places the bars, clears the stars
 * and picks one of four displays, by stars or digits and with or without a level-up. CanclePreview
 * hides the bars but leaves the panel active, while KillTween stops the blinking and hides the
 * panel itself.
 */
namespace Hoardkeep.Game.Battle.Hud;

/// <summary>Floats over a dragged group and shows its level and what a merge would make it.</summary>
public sealed partial class SoldierStarPanel : View
{
    private const int StarsInRow = 5;
    /// <summary>
    /// The row is used twice, yellow for levels 1 to 5 and red for 6 to 10.
    /// </summary>
    private const int HighestStarLevel = 2 * StarsInRow;
    private const float BlinkSeconds = 0.2f;

    // The canvas has its origin at a half; a tenth of its height less lifts the panel clear of the finger.
    private static readonly Vector2 ViewportOrigin = new(0.5f, 0.4f);

    private readonly List<StartItem> starItemList = [];
    private Widget starBarGo = null!;
    private Widget star1BarGo = null!;
    private Widget star2BarGo = null!;
    private Widget levelUpGo = null!;
    private Label txtLevelCurrent1 = null!;
    private Label txtLevelCurrent2 = null!;
    private Label txtLevelUp = null!;
    private Vector2 pos;
    /// <summary>
    /// Null while the next level's number is not blinking; TextAnimation relies on that.
    /// </summary>
    private Tween? tween;

    public Widget StarBarGo => starBarGo;

    public Widget LevelUpGo => levelUpGo;

    /// <summary>The level alone.</summary>
    public Widget LevelBar1 => star1BarGo;

    /// <summary>The level and the next.</summary>
    public Widget LevelBar2 => star2BarGo;

    public void GetAnchoredPositionFromWorldPosition(Vector3 worldPostion, int level, bool isLevelup)
    {
        // The result is an offset from the origin in canvas units: a group at viewport (0.75, 0.4)
        // lands a quarter of the window's width to the right and at height 0.
        pos = (Camera.Main.WorldToViewport(worldPostion) - ViewportOrigin) * Canvas.WindowSize;
        SetPositionStarBar(pos);
        ClearStars();
        // With a level-up, level 12 shows 12 and 13 as digits, while level 7 lights stars.
        var showsNumber = level > HighestStarLevel || IsNewArmyView;
        if (showsNumber && isLevelup)
            SetStarLevelUp2(level);
        else if (showsNumber)
            SetStar2(level);
        else if (isLevelup)
            SetStarLevelUp(level);
        else
            Run(IeSetStar1(level));
    }

    public void ShowStartTouchDown() => SetActiveLevelBar(LevelBar1);

    public void CanclePreview()
    {
        starBarGo.Active = false;
        SetActiveLevelBar(null);
    }

    public void KillTween()
    {
        starItemList.ForEach(star => star.StopFadeAnim());
        Owner.Active = false;
        levelUpGo.Active = false;
        StopTextAnimation();
    }

    private void SetPositionStarBar(Vector2 pos)
    {
        Owner.Active = true;
        starBarGo.AnchoredPosition = star1BarGo.AnchoredPosition = star2BarGo.AnchoredPosition = pos;
    }

    private void SetActiveLevelBar(Widget? activeGo)
    {
        // Null matches neither bar, so it hides both.
        LevelBar1.Active = activeGo == LevelBar1;
        LevelBar2.Active = activeGo == LevelBar2;
    }

    private void SetStar2(int level)
    {
        starBarGo.Active = false;
        SetActiveLevelBar(LevelBar1);
        txtLevelCurrent1.Text = $"{level}";
    }

    private void SetStarLevelUp2(int level)
    {
        TextAnimation();
        (txtLevelCurrent2.Text, txtLevelUp.Text) = ($"{level}", $"{level + 1}");
        SetActiveLevelBar(LevelBar2);
    }

    /// <summary>
    /// A blink that is already running is kept, so repeated calls during a drag neither stack
    /// tweens nor restart the rhythm.
    /// </summary>
    private void TextAnimation() => tween ??= txtLevelUp.FadeTo(0, BlinkSeconds).Yoyo();

    private void StopTextAnimation()
    {
        // A tween stopped halfway would leave the number partly faded, so full colour is put back.
        txtLevelUp.Color = ColorUtils.Shown;
        tween?.Stop();
        tween = null;
    }

    private IEnumerator<Wait> IeSetStar1(int level)
    {
        // The stars were cleared before this wait, so the row is lit one frame later.
        yield return Wait.NextFrame;
        SetStar(level);
    }

    private void SetStar(int level)
    {
        starBarGo.Active = true;
        levelUpGo.Active = false;
        SetActiveLevelBar(null);
        LightStars(level);
    }

    /// <summary>
    /// Switches on the arrow but not the row, so starBarGo must already be showing.
    /// </summary>
    private void SetStarLevelUp(int level)
    {
        // Level 11 would need a sixth red star, and the slice would run past the list. The row
        // stays cleared instead.
        if (level == HighestStarLevel)
            return;

        levelUpGo.Active = true;
        LightStars(level + 1);
        // The star that the merge would add blinks. At level 3 four yellow stars are lit and index
        // 3 blinks; at level 5 one red star is lit and index 0 blinks.
        starItemList[level % StarsInRow].DoFade();
    }

    // A full row of yellow stars starts over in red.
    private void LightStars(int level)
    {
        // Level 7 turns the first two stars red; the other three keep the off sprite that
        // ClearStars gave them.
        if (level > StarsInRow)
            starItemList[..(level - StarsInRow)].ForEach(star => star.SetStarRed());
        else
            starItemList[..level].ForEach(star => star.SetStartYellow());
    }

    private void ClearStars()
    {
        foreach (var star in starItemList)
        {
            star.SetStartOff();
            star.StopFadeAnim();
        }
    }
}
