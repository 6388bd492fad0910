namespace Hoardkeep.Engine.Graphics;

/// <summary>A picture by name: "icons/coin" is assets/sprites/icons/coin.svg.</summary>
public record Sprite(string Name)
{
    public static implicit operator Sprite(string name) => new(name);
}
