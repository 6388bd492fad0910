using Hoardkeep.Engine.Animation.Models;

namespace Hoardkeep.Engine.Animation;

/// <summary>
/// Decides which of a model's clips plays, keeps its time and fires its events. Parameters go by their
/// <see cref="Hash"/>; a cue takes effect on the next step, and of several the last one wins.
/// </summary>
public sealed partial class Animator
{
    private static readonly PerRun<LiveList<Animator>> Running = new(() => new());

    private readonly Model model;
    private readonly Dictionary<int, float> rates = [];
    private Motion current;
    private Motion? wanted;
    private Motion? held;
    private float progress;
    private float pace = 1;
    private int eventsFired;

    internal Animator(Model model)
    {
        this.model = model;
        current = previous = model.Motions[0];
    }

    /// <summary>Raised with an event's name as the clip passes it.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>While false, the figure is frozen in its pose.</summary>
    public bool Enabled { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that plays, or that a cue is about to start.</summary>
    public string State => (wanted ?? current).Name;

    /// <summary>The same in every process, unlike a string's own hash code.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public float? ClipLength(string name) => model.FindMotion(name)?.Clip.Length;

    public void Cue(int parameter)
    {
        if (wanted is not { Clip.Final: true })
            wanted = StartedBy(parameter) ?? wanted;
    }

    public void CancelCue(int parameter)
    {
        if (wanted?.Trigger == parameter)
            wanted = null;
    }

    public bool IsHeld(int parameter) => held?.Trigger == parameter;

    /// <summary>Starts a clip as its cue would, and repeats it for as long as the value is true.</summary>
    public void Hold(int parameter, bool value)
    {
        if (value == IsHeld(parameter))
            return;

        held = value ? StartedBy(parameter) : null;
        if (value)
            Cue(parameter);
        else
            CancelCue(parameter);
    }

    public void SetRate(int parameter, float value)
    {
        rates[parameter] = value;
        RefreshPace();
    }

    internal static void StepAll()
    {
        var delta = Time.Delta;
        foreach (var animator in Running.Value)
        {
            if (animator.Enabled)
                animator.Step(delta * animator.Speed);
        }
    }

    internal void Start() => Running.Value.Add(this);

    /// <summary>Forgets its life so far, so that a pooled figure comes back as new.</summary>
    internal void Stop()
    {
        Running.Value.Remove(this);
        wanted = held = null;
        Enabled = true;
        Enter(model.Motions[0]);
        fadeLeft = 0;
    }

    private Motion? StartedBy(int parameter)
    {
        foreach (var motion in model.Motions)
        {
            if (motion.Trigger == parameter)
                return motion;
        }

        return null;
    }

    private void Step(float seconds)
    {
        if (wanted is not null)
            Follow(wanted);

        age += seconds;
        fadeLeft -= seconds;
        progress += seconds * pace;
        while (eventsFired < current.Events.Length && progress >= current.Events[eventsFired].At)
            Log.Guard(this, static animator => animator.FireNextEvent());
        if (progress >= 1)
            EndClip();
    }

    private void Follow(Motion next)
    {
        // A clip asked for again first reaches its events: starting over would lose a shot.
        if (next == current && eventsFired < current.Events.Length)
            return;

        wanted = null;
        var comesAnyway = next.Name == current.Clip.Then || (next == current && next.Clip.Loops);
        if (!current.Clip.Final && !comesAnyway)
            Enter(next);
    }

    private void FireNextEvent()
    {
        var name = current.Events[eventsFired++].Name;
        ClipEvent?.Invoke(name);
    }

    private void EndClip()
    {
        if (current.Clip.Final)
            progress = 1;
        else if (current.Clip.Loops || current == held)
            (progress, eventsFired) = (progress % 1, 0);
        else
            Enter(held ?? model.FindMotion(current.Clip.Then)!);
    }

    private void Enter(Motion next)
    {
        BeginFade(next);
        (current, progress, eventsFired) = (next, 0, 0);
        RefreshPace();
    }

    private void RefreshPace() =>
        pace = (current.Speed is { } speed ? rates.GetValueOrDefault(speed, 1) : 1) / current.Clip.Length;
}
