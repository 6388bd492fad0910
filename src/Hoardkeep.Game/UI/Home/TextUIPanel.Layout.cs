/*
 * Builds and dresses the verdict shown for a lucky result: a ribbon with the text, rays behind it,
 * a bonus pill and a burst of stars. The banner is built inactive; Dress picks its look, Appear
 * springs it in and Empty hides it.
 */
namespace Hoardkeep.Game.UI.Home;

public sealed partial class TextUIPanel
{
    private static readonly Color colorPerfect = Palette.Gold;
    private static readonly Color colorGreat = Palette.Good;
    private static readonly Color colorTerrible = Color.White;

    private static readonly TextStyle Verdict = Lettering.Huge with { Size = 64 };

    private static readonly ParticleStyle Stars = new()
    {
        Burst = 22,
        Follows = true,
        Direction = Vector3.UnitZ,
        Spread = new Vector2(90),
        Radius = new Vector2(110, 200),
        Speed = new Vector2(420, 820),
        Drag = 3,
        Gravity = 260,
        Spin = new Vector2(-240, 240),
        Life = new Vector2(0.6f, 0.9f),
        Size = new Vector2(26, 50),
        Sizes = [0.6f, 1, 1, 0],
    };

    private Widget rays = null!;
    private Image ribbon = null!;

    /// <summary>
    /// The stars stand beside the banner in the tree, at the same point, and not inside it, so
    /// Empty doesn't switch them off.
    /// </summary>
    protected override Widget Build() =>
        new ScreenElement(Transition.Fade).Untouchable().Holding(
            new ParticleImage(new Sprite("icons/star"), [Stars]).At(0, 330).As(out particle),
            new Widget().At(0, 330).Inactive().As(out anim).Holding(
                Kit.Rays(520).As(out rays),
                Kit.Ribbon(Kit.Blank(Verdict).As(out txt).As(out txtLocal), Ribbons.Blue, 560).As(out ribbon),
                new Plate(Plates.Pill).Sized(300, 50).At(0, -58).Holding(
                    Kit.Icon("icons/sword", 58).Left(-8),
                    Kit.Blank(Lettering.Small).Fill(52, 2, 16, 2).As(out bonusTxt))));

    /// <summary>
    /// Perfect gets rays and a red ribbon, Terrible a grey ribbon and dull stars, and any other
    /// result a blue ribbon and bright stars.
    /// </summary>
    private void Dress(LuckyType luck)
    {
        rays.Active = luck == LuckyType.Perfect;
        particle.Sprite = luck == LuckyType.Terrible ? "icons/star-off" : "icons/star";
        ribbon.Sprite =
            luck switch { LuckyType.Perfect => Ribbons.Red, LuckyType.Terrible => Ribbons.Grey, _ => Ribbons.Blue };
    }

    private void Appear()
    {
        // Activated before the spring, as the banner is inactive from Build or the last Empty.
        anim.Active = true;
        Kit.SpringIn(anim, 0.4f, from: 0.3f);
    }

    private void Empty() => anim.Active = false;
}
