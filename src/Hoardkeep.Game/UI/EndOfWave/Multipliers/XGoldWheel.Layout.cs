/*
 * Stacks the two wheels in the same place, each in its own screen element, so that one can leave
 * as the other springs in.
 */
namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

public sealed partial class XGoldWheel
{
    private const float Diameter = 400;
    /// <summary>
    /// Shrinks the whole view on tablets, from 400 to 280 across.
    /// </summary>
    private const float TabletScale = 0.7f;

    protected override Widget Build() =>
        new Widget().Sized(Diameter).Holding(
            new ScreenElement(Transition.Spring).As(out freeWheelUI).Holding(
                Make(new LuckySpinWheel(Diameter), out freeWheel)),
            new ScreenElement(Transition.Spring).As(out videoWheelUI).Holding(
                Make(new LuckySpinWheel(Diameter), out videoWheel),
                Kit.Icon("icons/video", 76)));
}
