namespace Hoardkeep.Game.UI.Framework;

/// <summary>The waiting bar: a spinner that blocks the screens until a requested video opens.</summary>
public sealed partial class AdsPanelUI : View
{
    private const float speedRoate = 300;

    private Widget bar = null!;
    private Label adsTxt = null!;
    private Widget progressTrans = null!;
    private Vector3 vtAngle;

    public Widget Bar => bar;

    public void OnClick() => Owner.Active = false;

    public void SetText(string str) => adsTxt.Text = str;

    /// <summary>Does nothing: the bar has no control.</summary>
    public void SetInteractable(bool isInteractable) { }

    protected override void OnFirstFrame() => EventManager.Instance.AddListener<AdsHideEvent>(OnAdEnded);

    protected override void OnFrame()
    {
        vtAngle.Z -= Time.Delta * speedRoate;
        progressTrans.Rotation = Turn.Degrees(vtAngle.X, vtAngle.Y, vtAngle.Z);
    }

    // The pause that comes with an opening ad switches the bar off, but an ad that fails to display brings none.
    private void OnAdEnded(AdsHideEvent e) => bar.Active = false;
}
