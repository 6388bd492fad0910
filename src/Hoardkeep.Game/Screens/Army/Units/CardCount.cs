namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The cards held against the cards needed, which are as many as the card's level.</summary>
internal static partial class CardCount
{
    private const float BlinkSeconds = 0.2f;
    private const int BlinkFades = 6;

    public static void Show(SoliderCardInfo card, Label level, Label count, Slider progress, int coming = 0)
    {
        var held = card.Card + coming;
        level.Text = $"{card.Level}";
        count.Text = $"{held}/{card.Level}";
        progress.Value = (float)held / card.Level;
    }

    /// <summary>Blinks a count that falls short, unless it is blinking already.</summary>
    public static void Blink(Label count, ref Tween? tween)
    {
        if (tween is not { IsPlaying: true })
            tween = count.FadeTo(0, BlinkSeconds).Yoyo(BlinkFades).OnComplete(() => count.Color = ColorUtils.Shown);
    }
}
