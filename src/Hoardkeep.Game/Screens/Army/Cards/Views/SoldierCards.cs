namespace Hoardkeep.Game.Screens.Army.Cards.Views;

/// <summary>
/// What all soldier cards have in common: how they are filled in, how they turn over and how they look.
/// </summary>
public static partial class SoldierCards
{
    /// <summary>The moment of a flip at which the card is seen edge on.</summary>
    public const float EdgeOn = FlipSeconds / 2;

    private const float FlipSeconds = 0.5f;

    public static void Describe(SoldierType type, Image picture, Label name, Label description)
    {
        var texts = GameManager.Instance.TextCollection;
        picture.Sprite = Sprites.GetSoldierSprite(type);
        name.Key = texts.soliderNames[type];
        description.Key = texts.soliderDescribe[type];
    }

    /// <summary>
    /// Turns a card from its back to its face; on the way, <paramref name="reveal"/> takes the back off.
    /// </summary>
    public static Tween Flip(Widget card, Action reveal, float revealAt = EdgeOn)
    {
        Tween.StopAll(card);
        card.LocalRotation = Turn.Degrees(0, -180, 0);
        return new Sequence(card).Then(card.TurnTo(Vector3.Zero, FlipSeconds).Eased(Ease.Linear)).At(revealAt, reveal);
    }

    /// <summary>Ends a flip that is under way, without its reveal.</summary>
    public static void LayFlat(Widget card)
    {
        Tween.StopAll(card);
        card.LocalRotation = Quaternion.Identity;
    }
}
