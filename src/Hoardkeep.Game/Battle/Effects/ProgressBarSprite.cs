namespace Hoardkeep.Game.Battle.Effects;

/// <summary>The hit-point bar that floats over a unit and faces the screen.</summary>
public sealed partial class ProgressBarSprite : TickableBehaviour
{
    private SpriteView filler = null!;

    /// <summary>The width of the fill when empty and when full.</summary>
    private Vector2 fillerRange;

    private Vector2 fillerSize = Vector2.One;
    private SceneObject? mainCameraTrans;

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        mainCameraTrans = Camera.Showing?.Owner;
    }

    public override void OnTickableUpdated(float dt) => Owner.Rotation = mainCameraTrans?.Rotation ?? Owner.Rotation;

    public void SetValue(float value)
    {
        fillerSize = filler.Size with { X = float.Lerp(fillerRange.X, fillerRange.Y, value) };
        filler.Size = fillerSize;
        filler.Color = Color.Lerp(Sprites.hpBarEmptyColor, Sprites.hpBarFullColor, Math.Clamp(value, 0, 1));
    }

    /// <summary>Moves in whole percents.</summary>
    public void SetValue(BigInteger curValue, BigInteger baseValue) =>
        SetValue(baseValue.IsZero ? 0 : (float)(curValue * 100 / baseValue) / 100);
}
