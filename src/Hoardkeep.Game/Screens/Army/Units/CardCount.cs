namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The cards held against the cards needed, which are as many as the card's level.</summary>
internal static class CardCount
{
    private const float BlinkSeconds = 0.2f;
    private const int BlinkFades = 6;

    public static void Show(SoliderCardInfo card, Label level, Label count, Slider progress)
    {
        level.Text = $"{card.Level}";
        count.Text = $"{card.Card}/{card.Level}";
        progress.Value = (float)card.Card / card.Level;
    }

    /// <summary>Blinks a count that falls short, unless it is blinking already.</summary>
    public static void Blink(Label count, ref Tween? tween)
    {
        if (tween is not { IsPlaying: true })
            tween = count.FadeTo(0, BlinkSeconds).Yoyo(BlinkFades).OnComplete(() => count.Color = ColorUtils.Shown);
    }

    public static Sprite ButtonFace(bool isAffordable) => isAffordable
        ? Sprites.greenVideoButton
        : Sprites.greyVideoButton;

    public static Widget Bar(out Label count, out Slider progress, TextStyle style, float width)
    {
        var height = style.Size + 10;
        return new Widget().Sized(width, height).Holding(
            progress = Kit.ProgressBar(Tone.Buy, width - height / 2, height).Right(),
            Kit.Icon("icons/cards", height * 1.45f).Left(-height * 0.15f, 2),
            Kit.Blank(style).Fill(height * 1.2f, 0, height / 2, 2).As(out count));
    }
}
