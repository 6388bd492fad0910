/*
 * Names the curves that Easing.At computes; Linear falls to its default arm there.
 */
namespace Hoardkeep.Engine.Tweens;

/// <summary>How a tween's progress bends.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InBack,
    OutBack,
    OutElastic,
}
