/*
 * Gives each type T one shared component, held in a static slot for that type. Reading Instance
 * returns the live holder, else the first T found on the stage, else a new one, which claims the
 * slot when its OnCreated runs CheckInstance. A copy created while another is live destroys itself
 * and skips AwakeValidly.
 */
namespace Quillane.Singletons;

/// <summary>A singleton that creates itself when it is first asked for, and survives scene loads.</summary>
public abstract class LazySingleton<T> : Component where T : LazySingleton<T>, new()
{
    private static readonly PerRun<T?> instance = new();

    public static T? Instance => CreateInstance();

    public static bool IsInstantiated() => instance.Value is { IsDestroyed: false };

    public static T? CreateInstance()
    {
        if (IsInstantiated())
            return instance.Value;
        if (Stage.FindAll<T>() is [var found, ..])
            return instance.Value = found;

        var name = typeof(T).Name;
        Log.Info($"Create singleton object: {name}");
        Stage.Keep(new T().OnOwnObject());
        // The new object isn't assigned here. CheckInstance fills the slot from OnCreated, so this
        // test passes only once that has run.
        if (IsInstantiated())
            return instance.Value;

        Log.Warning($"Can't find singleton object: {name}");
        Log.Error($"Can't create singleton object: {name}");
        return null;
    }

    public void DontDestroyOnLoad() => Stage.Keep(Owner);

    protected sealed override void OnCreated()
    {
        if (CheckInstance())
            AwakeValidly();
    }

    /// <summary>The creation work of the one true instance.</summary>
    protected virtual void AwakeValidly() { }

    protected bool CheckInstance()
    {
        if (!IsInstantiated())
        {
            instance.Value = (T)this;
            DontDestroyOnLoad();
        }

        if (instance.Value == this)
            return true;

        Destroy();
        return false;
    }
}
