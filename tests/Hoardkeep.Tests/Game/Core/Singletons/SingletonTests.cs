/*
 * Checks which copy of a singleton survives when scenes are loaded, replaced or list two of them,
 * and how a missing one is made. Kept and Local stand for the two kinds: one stays when the scene
 * is replaced, the other goes with it. A registered plan builds new objects on each load, and the
 * step after Replace comes before the results are read.
 */
namespace Hoardkeep.Tests.Game.Core.Singletons;

public sealed class SingletonTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_kept_manager_outlives_its_scene_and_a_later_copy_while_another_is_replaced()
    {
        Stage.Register(new ScenePlan("Map", () => [new Kept().OnOwnObject(), new Local().OnOwnObject()]));
        Assert.Null(Kept.Instance);
        Stage.Replace(0);
        engine.Step();
        var (kept, local) = (Kept.Instance, Local.Instance);

        Stage.Replace(0);
        engine.Step();
        Assert.Same(kept, Assert.Single(Stage.FindAll<Kept>()));
        Assert.Same(kept, Kept.Instance);
        Assert.NotSame(local, Local.Instance);
        Assert.Empty(engine.Lines);

        Local.Instance.Owner.DestroyNow();
        Assert.Null(Local.Existing);
    }

    [Fact]
    public void Of_two_copies_in_one_scene_the_first_survives()
    {
        // Made outside the plan so that the test can tell which of the two copies is left.
        var first = new Local();
        Stage.Register(new ScenePlan("Map", () => [first.OnOwnObject(), new Local().OnOwnObject()]));
        Stage.Replace(0);
        engine.Step();

        Assert.Equal([first], Stage.FindAll<Local>());
        Assert.StartsWith("There is more than one instance", Assert.Single(engine.Lines));
    }

    [Fact]
    public void A_missing_manager_is_made_from_its_template_if_there_is_one()
    {
        Kept.GetInstance();
        Assert.Equal(["Cannot find prefab of Kept! Put prefab ofKept into Resources folder"], engine.Lines);

        TemplateShelf.Add(new Template("Keeper", () => new SceneObject().With(new Kept())));
        Kept.GetInstance();
        // The failed call before did not block this one. The new object bears the name of the
        // type, not that of the template.
        Assert.Equal("Kept", Kept.Instance.Owner.Name);
    }

    [Singleton("Keeper", true)]
    private sealed class Kept : Singleton<Kept>;

    private sealed class Local : Singleton<Local>;
}
