namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>One zone of a lucky bar: a sprite in the world, or an image on the canvas.</summary>
public sealed class LuckyPointItem(SpriteView? sp = null, Image? img = null) : Component
{
    public void SetColor(Color color, int sortingOrder)
    {
        sp?.Color = color;
        sp?.Order = sortingOrder;
    }

    public void SetColor(Color color) => img?.Color = color;

    public void SetTag(string tag) => Owner.Get<FlatCollider>()?.Tag = tag;

    public void SetSizeDetal(float width, float height) => img?.Size = new Vector2(width, height);
}
