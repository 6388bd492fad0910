namespace Hoardkeep.Engine.Widgets;

/// <summary>A component that builds its own widgets and sits on their root.</summary>
public abstract class View : Component
{
    /// <summary>The root of what it built.</summary>
    public Widget Widget => (Widget)Owner;

    /// <summary>Builds a view and returns its root, to be placed in a layout.</summary>
    public static Widget Make(View view)
    {
        var root = view.Build();
        root.Name = view.GetType().Name;
        root.With(view).LayOut();
        view.OnBuilt();
        return root;
    }

    public static Widget Make<T>() where T : View, new() => Make(new T());

    public static Widget Make<T>(out T view) where T : View, new() => Make(view = new T());

    public static Widget Make<T>(T view, out T field) where T : View => Make(field = view);

    public static Widget Make<T>(ICollection<T> list) where T : View, new() => Make(new T(), list);

    public static Widget Make<T>(T view, ICollection<T> list) where T : View
    {
        list.Add(view);
        return Make(view);
    }

    /// <summary>Makes the widgets and binds the fields. The view has no owner yet.</summary>
    protected abstract Widget Build();

    /// <summary>Follows the build at once, also for a view that starts inactive and so is created much later.</summary>
    protected virtual void OnBuilt() { }
}
