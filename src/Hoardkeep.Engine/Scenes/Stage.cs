namespace Hoardkeep.Engine.Scenes;

/// <summary>The loaded scenes, and the loading and unloading of them.</summary>
public static class Stage
{
    private static readonly PerRun<List<ScenePlan>> Plans = new(() => []);
    private static readonly PerRun<Scene> Lasting = new(() => new("Lasting"));
    private static readonly PerRun<List<Scene>> Loaded = new(() => [new Scene("Empty")]);
    private static readonly PerRun<Queue<Action>> Requests = new(() => []);

    /// <summary>Where loose objects go: the scene that was last loaded in place of all others.</summary>
    internal static Scene Main => Loaded.Value[0];

    /// <summary>Makes scenes loadable. Their order gives their build indices.</summary>
    public static void Register(params IEnumerable<ScenePlan> plans) => Plans.Value.AddRange(plans);

    /// <summary>Loads a scene in place of all that are open.</summary>
    public static SceneOperation Replace(int buildIndex)
    {
        var plan = Plans.Value[buildIndex];
        return Request(() =>
        {
            Loaded.Value.ForEach(scene => scene.Close());
            Loaded.Value.Clear();
            Open(plan);
        });
    }

    /// <summary>Loads a scene beside those that are open.</summary>
    public static SceneOperation Load(int buildIndex) => Load(Plans.Value[buildIndex]);

    public static SceneOperation Load(string name) =>
        Load(Plans.Value.Find(plan => plan.Name == name) ?? throw new ArgumentException($"No scene is named {name}"));

    public static SceneOperation Unload(string name) => Request(() =>
    {
        var scene = Loaded.Value.Single(loaded => loaded.Name == name);
        scene.Close();
        Loaded.Value.Remove(scene);
    });

    /// <summary>Brings a loose object to life as a root of the main scene.</summary>
    public static T Add<T>(T sceneObject) where T : SceneObject
    {
        sceneObject.SetParent(null);
        return sceneObject;
    }

    /// <summary>Lets an object's whole tree survive every scene change.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        if (sceneObject.Parent is { } parent)
        {
            Keep(parent);
            return;
        }

        sceneObject.Link(null, Lasting.Value);
        if (sceneObject.MarkLive())
            sceneObject.RefreshComponents();
    }

    /// <summary>Every component of a kind on a live object. It walks all scenes, so not for every frame.</summary>
    public static List<T> FindAll<T>() where T : Component
    {
        List<T> found = [];
        foreach (var root in Loaded.Value.Prepend(Lasting.Value).SelectMany(scene => scene.Roots))
            Search(root);
        return found;

        void Search(SceneObject sceneObject)
        {
            if (!sceneObject.IsLive)
                return;
            if (sceneObject.Get<T>() is { } component)
                found.Add(component);
            for (var i = 0; i < sceneObject.Children.Count; i++)
                Search(sceneObject.Children[i]);
        }
    }

    internal static void FinishLoads()
    {
        for (var due = Requests.Value.Count; due > 0; due--)
            Log.Guard(Requests.Value.Dequeue());
    }

    private static SceneOperation Load(ScenePlan plan) => Request(() => Open(plan));

    private static void Open(ScenePlan plan)
    {
        var scene = new Scene(plan.Name);
        Loaded.Value.Add(scene);
        scene.Open(plan.Build());
    }

    private static SceneOperation Request(Action work)
    {
        var operation = new SceneOperation();
        Requests.Value.Enqueue(work + operation.Complete);
        return operation;
    }
}
