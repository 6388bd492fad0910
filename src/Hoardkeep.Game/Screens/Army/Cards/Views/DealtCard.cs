namespace Hoardkeep.Game.Screens.Army.Cards.Views;

/// <summary>A card in a glow that comes face down and turns over in a burst of confetti. It is only a show.</summary>
public sealed class DealtCard : Widget
{
    private readonly Widget card;
    private readonly Widget back;
    private readonly Widget marks;
    private readonly Confetti confetti;

    /// <param name="overEdge">What sticks out over the card's edge, where its back would not cover it.</param>
    public DealtCard(Widget face, Sprite backSprite, params ReadOnlySpan<Widget> overEdge)
    {
        Size = face.Size;
        card = face.Holding(marks = new Widget().Fill().Holding(overEdge), back = SoldierCards.Side(backSprite));
        this.Holding(Kit.Glow(Size.Y * 1.5f, Palette.Sunlight.WithAlpha(0.6f)), confetti = new Confetti(), card);
    }

    public void TurnOver(float delay)
    {
        (back.Active, marks.Active) = (true, false);
        SoldierCards.Flip(card, Reveal).Delayed(delay);
    }

    private void Reveal()
    {
        (back.Active, marks.Active) = (false, true);
        confetti.Play();
    }
}
