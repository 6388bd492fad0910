namespace Hoardkeep.Game.UI;

/// <summary>A button with a glossy face, whose content stands in a row above the lip.</summary>
public sealed class ToneButton : Button
{
    public ToneButton(Tone tone, Action? action, params ReadOnlySpan<Widget> content)
        : base(action) =>
        this.Holding(Surface = new Plate(tone.Face).Fill(), new Row(spacing: 10).Fill(10, 2, 10, 12).Holding(content));

    /// <summary>Give it another tone's face to recolour the button.</summary>
    public Plate Surface { get; }

    public ToneButton WithFace(out Image face)
    {
        face = Surface;
        return this;
    }
}
