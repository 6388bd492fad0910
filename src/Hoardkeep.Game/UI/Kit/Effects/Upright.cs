namespace Hoardkeep.Game.UI;

/// <summary>Stays level however its holder turns, like a seat on a big wheel.</summary>
public sealed class Upright : Widget
{
    protected override void Advance(float seconds) => Rotation = Quaternion.Identity;
}
