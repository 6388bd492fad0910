namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>The tutorial's hand, placed by its fingertip. It taps, unless it is told to press or let go.</summary>
public sealed class GuideHand : Widget
{
    private const float TapSeconds = 0.9f;
    private const float PressedShare = 0.35f;
    private const float Agility = 16;
    private const float MirroredFromX = 150;

    private static readonly Sprite Raised = new("tutorial/hand");
    private static readonly Sprite Pressed = new("tutorial/hand-pressed");
    private static readonly Vector2 Lift = new(14, -12);

    private readonly Image picture = new Image(Raised).Sized(132).Pivoted(0.36f, 0.92f).Turned(48);
    private bool? heldDown;
    private float elapsed;

    public GuideHand() => this.Holding(picture);

    public void HandDown() => heldDown = true;

    public void HandUp() => heldDown = false;

    public void Tap() => heldDown = null;

    protected override void Advance(float seconds)
    {
        // Near the right edge the wrist would leave the window.
        LocalScale = new Vector3(AnchoredPosition.X > MirroredFromX ? -1 : 1, 1, 1);
        elapsed += seconds;
        var isDown = heldDown ?? elapsed % TapSeconds < PressedShare * TapSeconds;
        picture.Sprite = isDown ? Pressed : Raised;
        picture.AnchoredPosition =
            Vector2.Lerp(picture.AnchoredPosition, isDown ? Vector2.Zero : Lift, Math.Min(1, seconds * Agility));
    }
}
