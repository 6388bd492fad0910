namespace Hoardkeep.Engine.Particles;

/// <summary>A view that moves by itself, late in the frame, when the objects that it hangs on have moved.</summary>
public abstract class ParticleView : WorldView
{
    private static readonly PerRun<LiveList<ParticleView>> Running = new(() => new());

    /// <summary>Forgets everything that it has left in the world.</summary>
    public abstract void Clear();

    internal static void StepAll()
    {
        var seconds = Time.Delta;
        foreach (var view in Running.Value)
            view.Step(seconds);
    }

    protected abstract void Step(float seconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Running.Value.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Running.Value.Remove(this);
        Clear();
    }
}
