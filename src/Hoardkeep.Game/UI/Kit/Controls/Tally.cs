namespace Hoardkeep.Game.UI;

/// <summary>
/// A balance on a label that counts its way to each new sum from the number it shows. It alone writes the label:
/// a count on its way is neither overtaken by its own end nor started again by a sum that is told twice. Balances
/// are written short, "1.23 M", unless it is given another form.
/// </summary>
public sealed class Tally(Label label, Func<int, string>? format = null)
{
    private Tween? count;
    private int shown;

    // What it shows, or counts to.
    private int target;

    /// <summary>Shows a sum at once, unless it is counting to that sum already.</summary>
    public void Show(int sum)
    {
        if (count is not null && sum == target)
            return;

        Stop();
        target = sum;
        Write(sum);
    }

    /// <summary>Counts from the number shown to a new sum; to the sum it is counting to already, it goes on.</summary>
    public void CountTo(int sum)
    {
        if (sum == target)
            return;

        Stop();
        target = sum;
        count = Kit.CountUp(shown, sum, Write).OnComplete(() => count = null);
    }

    private void Stop()
    {
        count?.Stop();
        count = null;
    }

    private void Write(int value)
    {
        shown = value;
        label.Text = format?.Invoke(value) ?? NumberConverter.ToStringN0(value);
    }
}
