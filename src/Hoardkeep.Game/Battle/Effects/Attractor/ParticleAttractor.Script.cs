/*
 * Builds the tween sequence that one part flies by. GenerateSequences puts the part and an empty
 * sequence in shared fields, then looks up each step of ScenarioList in a table of handlers, which
 * append to that sequence in list order. The handlers read those fields, so they belong inside
 * that call, one part at a time.
 */
using System.Reflection;

namespace Hoardkeep.Game.Battle.Effects.Attractor;

// Turning the script's steps into the tweens of one part.
public sealed partial class ParticleAttractor
{
    /// <summary>
    /// A marked method must bear the exact name of a ParticleScenarioType member, or Enum.Parse
    /// throws as the type initialises. The delegates take the instance as an argument, so one table
    /// serves all attractors.
    /// </summary>
    private static readonly Dictionary<ParticleScenarioType, Action<ParticleAttractor, ScenarioAction>> _scenarioInfos =
        typeof(ParticleAttractor).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(ParticleScenarioAttribute)))
            .ToDictionary(
                method => Enum.Parse<ParticleScenarioType>(method.Name),
                method => method.CreateDelegate<Action<ParticleAttractor, ScenarioAction>>());

    // The part whose script is being built, and that script.
    private Image _particleObj = null!;
    private Sequence Sequence_1 = null!;

    private static Vector3 CentreOf(Widget widget) => new(widget.Bounds.Centre, 0);

    private Sequence GenerateSequences(Image part)
    {
        (_particleObj, Sequence_1) = (part, new Sequence(part));
        // A step whose ActionID has no marked method throws here.
        foreach (var step in ScenarioList)
            _scenarioInfos[step.ActionID](this, step);
        return Sequence_1;
    }

    [ParticleScenario]
    private void DoScale(ScenarioAction step) =>
        Append(step, _particleObj.ScaleTo(step.VectorParam_1, DurationOf(step)));

    [ParticleScenario]
    private void DoScaleUpDown(ScenarioAction step)
    {
        // Two tweens in a row, each with its own duration: 0.05 seconds makes 0.1 in all when
        // nothing is randomised.
        DoScale(step);
        Append(step, _particleObj.ScaleTo(step.VectorParam_2, DurationOf(step)));
    }

    /// <summary>
    /// The destination is measured while the sequence is built, so a later move of it is not
    /// followed.
    /// </summary>
    [ParticleScenario]
    private void DoMove(ScenarioAction step) =>
        Append(step, _particleObj.MoveTo(CentreOf(DestinationTransform), DurationOf(step)));

    [ParticleScenario]
    private void DoMoveSetTarget(ScenarioAction step) =>
        Append(step, _particleObj.MoveTo(CentreOf(step.TransformParam!), DurationOf(step)));

    [ParticleScenario]
    private void DoRotate(ScenarioAction step) =>
        Append(step, _particleObj.TurnTo(step.VectorParam_1, DurationOf(step)));

    [ParticleScenario]
    private void DoFade(ScenarioAction step) => Append(step, _particleObj.FadeTo(step.FloatParam, DurationOf(step)));

    [ParticleScenario]
    private void DoDelayInRange(ScenarioAction step) =>
        Sequence_1.Pause(Chance.Decor.Range(step.RangeFloatParam.X, step.RangeFloatParam.Y));

    /// <summary>
    /// Takes the step's duration as it is, without the random stretch.
    /// </summary>
    [ParticleScenario]
    private void DoDrawMove(ScenarioAction step) =>
        Append(step, _particleObj.CurveThrough(Points, step.DurationFloatParam));

    private void Append(ScenarioAction step, Tween tween) => Sequence_1.Then(tween.Eased(step.TweenEase));

    /// <summary>
    /// Drawn afresh for each tween: with randomising on, 0.6 seconds becomes something from 0.6 to
    /// 1.2.
    /// </summary>
    private float DurationOf(ScenarioAction step) =>
        step.DurationFloatParam * ((int)DurationRandomRange == 0 ? 1 : Chance.Decor.Range(1f, 2f));
}
