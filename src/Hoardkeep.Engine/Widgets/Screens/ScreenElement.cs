namespace Hoardkeep.Engine.Widgets.Screens;

/// <summary>
/// The root of a screen, which shows and hides it. Hidden is not inactive: a hidden screen is neither laid out, drawn
/// nor touched, but its components run. Every show and every hide reports its start and its finish exactly once.
/// </summary>
public sealed partial class ScreenElement : Widget
{
    private ScreenElement? bg;
    private bool useBackground;

    public ScreenElement(Transition transition = Transition.Fade)
    {
        Transition = transition;
        this.Fill();
    }

    public event Action? InStarted;

    public event Action? InFinished;

    public event Action? OutStarted;

    public event Action? OutFinished;

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Whether it has a backdrop directly beneath it while it is shown.</summary>
    public bool UseBackground
    {
        get => useBackground;
        set => useBackground = value;
    }

    /// <summary>Whether a hide ends by deactivating it. A show always activates it.</summary>
    public bool DisableWhenHidden { get; set; }

    internal override bool IsPresent => Active && (IsVisible || IsMoving);

    internal override bool Listens => TakesInput && IsVisible;

    public void Show(bool instant = false)
    {
        if (!BeginChange(toVisible: true, instant))
            return;

        Active = true;
        if (UseBackground)
            bg = ScreenManager.Instance.GetBackgroundPanel(instant)?.Ordered(SortingOrder - 1);
        Log.Guard(InStarted);
        LayOut();
        if (instant && IsVisible)
            FinishChange();
    }

    public void Hide(bool instant = false)
    {
        if (!BeginChange(toVisible: false, instant))
            return;
        if (UseBackground && bg is not null)
            ScreenManager.Instance.HideBackgroundPanel(bg, instant);
        Log.Guard(OutStarted);
        if (instant && !IsVisible)
            FinishChange();
    }

    // A transition that is cut short still reports its finish, since screens pay out and open the next popup there.
    private bool BeginChange(bool toVisible, bool instant)
    {
        var reached = presence;
        if (IsVisible != toVisible || instant)
            FinishChange();
        if (IsVisible == toVisible)
            return false;

        (IsVisible, IsMoving, presence) = (toVisible, true, reached);
        Moving.Value.Add(this);
        return true;
    }

    private void FinishChange()
    {
        if (!IsMoving)
            return;

        (IsMoving, presence) = (false, IsVisible ? 1 : 0);
        Moving.Value.Remove(this);
        Log.Guard(IsVisible ? InFinished : OutFinished);
        if (DisableWhenHidden && !IsVisible && !IsMoving)
            Active = false;
    }
}
