namespace Quillane.Ticking;

/// <summary>A component that is ticked by the <see cref="UpdateManager"/> for as long as it is enabled.</summary>
public abstract class TickableBehaviour : Component, ITickable
{
    private bool isAdded;
    private int listIndex = -1;

    /// <summary>A class that wants a group of its own overrides this with <c>GroupOf&lt;Itself&gt;()</c>.</summary>
    public virtual int GetId() => GroupOf<TickableBehaviour>();

    public virtual void OnTickableEnabled()
    {
        UpdateManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableDisabled()
    {
        if (!isAdded)
            return;

        UpdateManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    /// <summary>A key that, unlike a hash, no two classes of the game can share.</summary>
    protected static int GroupOf<T>() where T : TickableBehaviour => typeof(T).MetadataToken;

    protected sealed override void OnEnabled() => OnTickableEnabled();

    protected sealed override void OnDisabled() => OnTickableDisabled();
}
