/*
 * Plays one movement of the chest at a time. Cue stops the running one, puts the chest back on the
 * ground with its lid closed, and starts the movement named by the trigger. An unknown trigger
 * throws, though only after that reset.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>The chest's three movements: it drops in, rattles for a tap, and bursts open.</summary>
public sealed class ChestAnimator(ChestAnim chest)
{
    public const string Appear = "appear";
    public const string Idle = "idle";
    public const string Open = "open";

    private const float DropHeight = 700;

    private static readonly Vector3 Squashed = new(1.18f, 0.8f, 1);
    private static readonly Vector3 Stretched = new(0.9f, 1.16f, 1);

    private readonly Widget body = chest.Widget;
    /// <summary>
    /// Read once at construction, so the chest must already stand at its resting height by then.
    /// </summary>
    private readonly float ground = chest.Widget.AnchoredPosition.Y;
    private Tween? movement;

    /// <summary>Breaks off whatever it does and starts a movement from the closed chest.</summary>
    public void Cue(string trigger)
    {
        movement?.Stop();
        body.At(0, ground).Scaled(1).Turned(0);
        SetLid(isOpen: false);
        movement = trigger switch
        {
            Appear => Drop(),
            Idle => Rattle(),
            Open => Burst(),
            _ => throw new ArgumentOutOfRangeException(nameof(trigger)),
        };
    }

    private Tween Drop()
    {
        // Lifted and stretched before the sequence starts; the fall, squash and recovery then take
        // 0.24 + 0.07 + 0.22 = 0.53 seconds.
        body.At(0, ground + DropHeight).LocalScale = Stretched;
        return new Sequence(body)
            .Then(body.SlideYTo(ground, 0.24f).Eased(Ease.InQuad))
            .Then(body.ScaleTo(Squashed, 0.07f))
            .Then(body.ScaleTo(1, 0.22f).Eased(Ease.OutBack));
    }

    /// <summary>
    /// The swing starts near 6 and fades to 0 at time 1 / 2.2, about 0.45, or 0.6 of the 1.3
    /// seconds. The chest then rests until the repeat, which starts from 0 without a jump.
    /// </summary>
    private Tween Rattle() =>
        Tween.Value(0, 1, 1.3f, time => body.Turned(6 * float.SinPi(time * 14) * Math.Max(0, 1 - time * 2.2f)), body)
            .Eased(Ease.Linear).Repeated();

    private Tween Burst() =>
        new Sequence(body)
            .Then(body.ScaleTo(Squashed, 0.18f))
            .Then(() =>
            {
                // The lid changes when the squash is complete, after 0.18 seconds, and the coins
                // start at the same moment.
                SetLid(isOpen: true);
                chest.Coins.Emitter.Play();
            })
            .Then(body.ScaleTo(Stretched, 0.08f))
            .Then(body.ScaleTo(1, 0.5f).Eased(Ease.OutElastic));

    private void SetLid(bool isOpen) => (chest.nap_mo.Active, chest.nap_dong.Active) = (isOpen, !isOpen);
}
