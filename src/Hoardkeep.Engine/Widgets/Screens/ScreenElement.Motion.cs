/*
 * Animates a screen element's coming and going through one number, presence, from which Opacity
 * and Pose derive the look. AdvanceTransitions steps the elements in the shared Moving list by
 * real time, holding back those that must wait while the game is paused. AdvanceTransition moves
 * presence towards 1 while the element is visible and towards 0 otherwise, and calls FinishChange
 * at the end.
 */
namespace Hoardkeep.Engine.Widgets.Screens;

public sealed partial class ScreenElement
{
    private const float SpringScale = 0.7f;
    private const float SlideDistance = 260;
    private const float OutSeconds = 0.18f;

    private static readonly PerRun<LiveList<ScreenElement>> Moving = new(() => new());

    // From 0, gone, to 1, fully there.
    private float presence;

    public Transition Transition { get; set; }

    public float InSeconds { get; set; } = 0.3f;

    /// <summary>True for what has to come and go over the paused game.</summary>
    public bool RunsWhilePaused { get; set; }

    public bool IsMoving { get; private set; }

    /// <summary>
    /// Coming in, springs and slides reach full alpha a third of the way, so that most of the
    /// movement is seen; going out, alpha falls evenly with presence.
    /// </summary>
    internal override float Opacity => Transition switch
    {
        Transition.None => Alpha,
        Transition.Fade => Alpha * Ease.OutQuad.At(presence),
        _ => Alpha * MathF.Min(presence * (IsVisible ? 3 : 1), 1),
    };

    internal override Matrix3x2 Pose => Transition switch
    {
        Transition.Spring when IsVisible =>
            Matrix3x2.CreateScale(float.Lerp(SpringScale, 1, Ease.OutBack.At(presence))),
        Transition.Spring => Matrix3x2.CreateScale(float.Lerp(0.92f, 1, presence)),
        Transition.SlideUp => Sliding(-Vector2.UnitY),
        Transition.SlideDown => Sliding(Vector2.UnitY),
        Transition.SlideLeft => Sliding(Vector2.UnitX),
        _ => Matrix3x2.Identity,
    };

    internal static void AdvanceTransitions()
    {
        foreach (var screen in Moving.Value)
        {
            if (screen.IsDestroyed)
                Moving.Value.Remove(screen);
            else if (screen.RunsWhilePaused || !Runtime.IsPaused)
                screen.AdvanceTransition(Time.RealDelta);
        }
    }

    private void AdvanceTransition(float seconds)
    {
        // The full way takes 0.3 seconds in by default and 0.18 out.
        presence += IsVisible ? seconds / InSeconds : -seconds / OutSeconds;
        if (Transition == Transition.None || !(IsVisible ? presence < 1 : presence > 0))
            FinishChange();
    }

    /// <summary>
    /// It stands 260 units off at presence 0 and in place at 1, so it leaves towards the side it
    /// came from.
    /// </summary>
    private Matrix3x2 Sliding(Vector2 from) =>
        Matrix3x2.CreateTranslation(from * SlideDistance * (1 - Ease.OutCubic.At(presence)));
}
