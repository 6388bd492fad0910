using System.Reflection;

namespace Quillane.Singletons;

/// <summary>A component of which one may live: the first wins, and later copies destroy themselves.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly SingletonAttribute? Attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();

    /// <summary>False on a copy that is about to be destroyed.</summary>
    protected bool continueAwake;

    /// <summary>Never searches or creates: null until a scene has made one, and kept when that is gone.</summary>
    public static T Instance
    {
        get => _instance.Value!;
        set => _instance.Value = value;
    }

    /// <summary>For callers who may find none: null before it is created and after it is destroyed.</summary>
    public static T? Existing => _instance.Value is { IsDestroyed: false } instance ? instance : null;

    /// <summary>Fills <see cref="Instance"/> from the loaded scenes, or else from the class's template.</summary>
    public static void GetInstance()
    {
        if (Existing is not null)
            return;

        var found = Stage.FindAll<T>();
        _instance.Value = found.Count > 0 ? KeepFirst(found) : MakeFromTemplate();
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreated()
    {
        GetInstance();
        continueAwake = Instance == this;
        if (!continueAwake)
            Owner.Destroy();
    }

    private static T KeepFirst(List<T> found)
    {
        if (found.Count > 1)
        {
            Log.Warning($"There is more than one instance of Singleton of type \"{typeof(T).Name}\""
                + ". Keeping the first. Destroying the others.");
        }
        foreach (var other in found.Skip(1))
            other.Owner.DestroyNow();
        if (Attribute is { IsDontDestroy: true })
            Stage.Keep(found[0].Owner);
        return found[0];
    }

    private static T? MakeFromTemplate()
    {
        var name = typeof(T).Name;
        if (Attribute is null)
        {
            Log.Error($"{name}class does not have SingletonAttribute ! Please add SingletonAttribute for {name}");
        }
        else if (Attribute.Name.Length == 0)
        {
            Log.Error($"Cannot find prefab of {name}");
        }
        else if (TemplateShelf.Find(Attribute.Name) is not { } template)
        {
            Log.Error($"Cannot find prefab of {name}! Put prefab of{name} into Resources folder");
        }
        else
        {
            var made = Stage.Add(template.Build());
            made.Name = name;
            return made.Get<T>();
        }

        return null;
    }
}
