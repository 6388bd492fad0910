namespace Hoardkeep.Game.UI.Framework;

/// <summary>
/// The base of every screen. Its <c>Build</c> returns a <see cref="ScreenElement"/>, whose four animation moments call
/// the four hooks, each once for a show or a hide.
/// </summary>
public abstract class BaseUI : View
{
    private ScreenElement uiElement = null!;

    public ScreenElement UiElement => uiElement;

    public void Show() => uiElement.Show();

    public void Hide() => uiElement.Hide();

    public void CloseUIElement() => Hide();

    /// <summary>Writes a trace line; ask <see cref="UiElement"/> where that is too much.</summary>
    public bool IsVisible()
    {
        Log.Error("IsVisibleuiElement.isVisible");
        return uiElement.IsVisible;
    }

    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }

    public virtual void onHide()
    {
        Log.Error("UIScreen Hide()");
        Owner.Active = false;
    }

    public virtual void onShow() => Owner.Active = true;

    /// <summary>What a screen's close button does.</summary>
    protected void ClickAndHide()
    {
        SoundController.Click();
        Hide();
    }

    protected sealed override void OnBuilt()
    {
        if (Device.IsEditor)
            Log.Error("OnValidate");
        uiElement = (ScreenElement)Widget;
        uiElement.InStarted += OnInAnimationStart;
        uiElement.InFinished += OnInAnimationFinish;
        uiElement.OutStarted += OnOutAnimationStart;
        uiElement.OutFinished += OnOutAnimationFinish;
    }
}
