namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>A short message that rises from where it was put and goes back to its pool.</summary>
public sealed partial class TextFly : View
{
    private const int UsualFontSize = 30;

    private Label flyTxt = null!;
    private Widget rect = null!;

    public void SetInfo(Vector3 anchoPos, string str, int fontsize = UsualFontSize) =>
        Fly(str, fontsize, rise: 60, duration: 1.5f, under: null);

    public void SetInfo(Vector3 anchoPos, string str, int fontsize, float duration) =>
        Fly(str, fontsize, rise: 70, duration, under: null);

    /// <summary>
    /// Rises from just above its place and above those of the given widgets that it would cross, which it must neither
    /// hide nor blend into as it fades.
    /// </summary>
    public void SetInfoAbove(string str, params Widget[] under) =>
        Fly(str, UsualFontSize, rise: 60, duration: 1.5f, under);

    private void Fly(string text, int fontSize, float rise, float duration, Widget[]? under)
    {
        Present(text, fontSize, duration, under);
        rect.LiftTo(Owner.Position.Y + rise, duration)
            .OnComplete(() => Pooler.DestroyTextFly(Owner));
    }
}
