/*
 * Draws a wave's marker: SetInit puts it on the line and shows the skull for a boss wave, and
 * SetInfo then colours and scales it by the wave's status.
 */
namespace Hoardkeep.Game.Battle.Hud;

/// <summary>One marker on the line of a level's waves.</summary>
public sealed partial class WaveItem : View
{
    private const float CurrentGrowth = 1.15f;

    private Image skullGo = null!;
    private Plate waveStatus = null!;
    private Widget rectTrans = null!;
    private Vector2 anchorPos;
    private int waveIndex;

    public int WaveIndex
    {
        get => waveIndex;
        set => waveIndex = value;
    }

    public void SetInit(int waveIndex, WaveType waveType)
    {
        // Keeps the place along the line and drops the height to 0.
        anchorPos = rectTrans.AnchoredPosition with { Y = 0 };
        rectTrans.AnchoredPosition = anchorPos;
        this.waveIndex = waveIndex;
        skullGo.Active = waveType == WaveType.Boss;
    }

    public void SetInfo(Color color, WaveStatus waveStatus)
    {
        this.waveStatus.Color = color;
        // Set from a constant base and not from the present scale, so repeated calls do not add
        // up.
        rectTrans.LocalScale = Vector3Utils.ZeroP3 * (waveStatus == WaveStatus.Current ? CurrentGrowth : 1);
    }

    /// <summary>
    /// Lasts only until the next SetInfo, which sets the same colour.
    /// </summary>
    public void SetWaveBossInfo() => waveStatus.Color = ColorUtils.Red;
}
