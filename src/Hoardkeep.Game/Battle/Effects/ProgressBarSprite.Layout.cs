/*
 * Builds the bar from two flat sprites, an ink frame and a fill on a child object, and hands the
 * fill and its width range to the component that resizes it.
 */
namespace Hoardkeep.Game.Battle.Effects;

public sealed partial class ProgressBarSprite
{
    private const float Border = 0.028f;
    private const float Clearance = 0.45f;

    private static readonly Vector2 Inside = new(0.8f, 0.09f);

    /// <summary>A full bar over a parent that is so high.</summary>
    public static ProgressBarSprite Create(SceneObject parent, float height)
    {
        var bar = parent.AddChild(new SceneObject("HpBar") { LocalPosition = new(0, height + Clearance, 0) });
        // The border is added on both sides: 0.8 + 2 * 0.028 makes the frame 0.856 wide.
        bar.Add(new SpriteView { Size = Inside + new Vector2(2 * Border), Color = Palette.Ink, OnTop = true });
        // The fill hangs from the left inner edge, x = -0.4, and its pivot is on its left, so it
        // shrinks towards that side.
        var fill = bar.AddChild(new SceneObject("Fill") { LocalPosition = new(-Inside.X / 2, 0, 0) });
        return bar.Add(new ProgressBarSprite
        {
            filler = fill.Add(new SpriteView { Size = Inside, Pivot = new(0, 0.5f), OnTop = true }),
            fillerRange = new(0, Inside.X),
        });
    }
}
