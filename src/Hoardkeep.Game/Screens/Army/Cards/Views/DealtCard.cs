namespace Hoardkeep.Game.Screens.Army.Cards.Views;

/// <summary>A card in a glow that comes face down and turns over in a burst of confetti. It is only a show.</summary>
public sealed class DealtCard : Widget
{
    private readonly Widget card;
    private readonly Widget back;
    private readonly Widget front;
    private readonly Confetti confetti;

    public DealtCard(Widget face, Sprite backSprite, params ReadOnlySpan<Widget> marks)
    {
        Size = face.Size;
        card = new Widget().Fill().Holding(front = face.Holding(marks), back = new CardBack(backSprite));
        this.Holding(Kit.Glow(Size.Y * 1.5f, Palette.Sunlight.WithAlpha(0.6f)), confetti = new Confetti(), card);
    }

    public void TurnOver(float delay)
    {
        (back.Active, front.Alpha) = (true, 0);
        SoldierCards.Flip(card, Reveal).Delayed(delay);
    }

    private void Reveal()
    {
        (back.Active, front.Alpha) = (false, 1);
        confetti.Play();
    }
}
