/*
 * Instance makes the popup when none is registered, and Show gives it a text and the one callback
 * that waits for the answer. A press then clicks, closes the popup and reports true or false. The
 * registered popup and the callback are static, and OnDestroyed clears both, so the next use of
 * Instance makes a new popup.
 */
namespace Hoardkeep.Game.UI.Framework;

/// <summary>A yes-or-no question that makes itself, reports the answer and goes. One shows at a time.</summary>
public partial class PopupView : View
{
    private static readonly PerRun<PopupView?> instance = new();
    private static readonly PerRun<Widget?> s_popup = new();
    private static readonly PerRun<Action<bool>?> s_callback = new();

    private Button closeButton = null!;
    private Button yesBtn = null!;
    private Button noBtn = null!;
    private Button yesBtn1 = null!;
    private Button noBtn1 = null!;
    private Label descriptionText = null!;
    private Label titleText = null!;

    public static PopupView Instance
    {
        get
        {
            // OnCreated fills the instance while the popup is being made, so nothing assigns it
            // here, and the return relies on that.
            if (instance.Value is null)
            {
                s_popup.Value = Stage.Add(Make<PopupView>());
                s_popup.Value.Name = "WorningView";
            }

            return instance.Value!;
        }
    }

    public static T Method<T>(T parameter) => parameter;

    /// <summary>The close button in the corner always shows, and answers yes.</summary>
    public virtual void Show(Action<bool>? callback, string descriptionStr, bool withYesBtn, bool withCloseButton)
    {
        // There is room for one callback: a second Show before an answer replaces the first, whose
        // caller then hears nothing.
        s_callback.Value = callback;
        descriptionText.Text = descriptionStr;
        // Despite its name, withCloseButton switches the no button.
        noBtn.Active = withCloseButton;
        yesBtn.Active = withYesBtn;
        yesBtn1.Active = noBtn1.Active = false;
    }

    public virtual void OnClose()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    public virtual void OnOK() => Press(true);

    public virtual void OnOK1() => Press(true);

    public virtual void OnCancel() => Press(false);

    /// <summary>
    /// Answers no without the click sound that the other answers make.
    /// </summary>
    public virtual void OnCancel1() => Answer(false);

    public virtual void OnCancel2() => Press(false);

    protected override void OnCreated() => instance.Value = this;

    protected override void OnDestroyed()
    {
        (instance.Value, s_callback.Value) = (null, null);
        descriptionText.Text = "";
    }

    private void Press(bool isYes)
    {
        SoundController.Click();
        Answer(isYes);
    }

    /// <summary>
    /// The callback is read after OnClose, so the answer arrives only because OnDestroyed, which
    /// clears it, runs later than this call.
    /// </summary>
    private void Answer(bool isYes)
    {
        OnClose();
        s_callback.Value?.Invoke(isYes);
    }
}
