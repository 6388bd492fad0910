/*
 * Shows one multiplier and slides left for as long as IsSpinning is set. It knows no stopping
 * place: the strip watches the winning cell and clears the flag on the whole row. Cells must share
 * one Speed, or the gaps between them would drift.
 */
namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

/// <summary>One cell of the multiplier strip.</summary>
public sealed partial class XGoldItem : View
{
    private Label xgoldTxt = null!;
    private Widget rectTrans = null!;
    private Image imgBar = null!;

    /// <summary>Canvas units a second, to the left.</summary>
    public float Speed { get; set; } = 1500;

    public XGoldType xGoldType { get; private set; }

    public bool IsSpinning { get; set; }

    public void SetInfo(XGoldType type, string text)
    {
        xGoldType = type;
        xgoldTxt.Text = text;
        heap.Sprite = Heaps[(int)type];
    }

    public void SetText(string text, Color color) => xgoldTxt.Tinted(color).Text = text;

    public void SetImageBarColor(Color color) => imgBar.Color = color;

    public void SetRectPosition(float x, float y) => rectTrans.At(x, y);

    protected override void OnFrame()
    {
        // Scaled by the frame's time, so the pace does not hang on the frame rate: 0.02 seconds at
        // 1500 moves 30 units.
        if (IsSpinning)
            rectTrans.LocalPosition -= Vector3.UnitX * Time.Delta * Speed;
    }
}
