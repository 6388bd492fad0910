namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>A short message that rises from where it was put and goes back to its pool.</summary>
public sealed partial class TextFly : View
{
    private const int UsualFontSize = 30;

    private Label flyTxt = null!;
    private Widget rect = null!;

    public void SetInfo(Vector3 anchoPos, string str, int fontsize = UsualFontSize) =>
        Fly(str, fontsize, rise: 60, duration: 1.5f);

    public void SetInfo(Vector3 anchoPos, string str, int fontsize, float duration) =>
        Fly(str, fontsize, rise: 70, duration);

    private void Fly(string text, int fontSize, float rise, float duration)
    {
        Present(text, fontSize, duration);
        rect.LiftTo(Owner.Position.Y + rise, duration)
            .OnComplete(() => Pooler.DestroyTextFly(Owner));
    }
}
