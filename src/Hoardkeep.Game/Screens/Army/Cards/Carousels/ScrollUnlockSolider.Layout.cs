/*
 * Makes the carousel that UpdateData later fills with cells.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

public sealed partial class ScrollUnlockSolider
{
    private const float Pitch = 258;

    protected override Widget Build() => new Carousel(Pitch).Sized(720, 520).As(out scrollPositionController);
}
