namespace Hoardkeep.Game.Battle.Effects.Attractor;

public sealed partial class ParticleAttractor
{
    private static Vector3 CentreOf(Widget widget) => new(widget.Bounds.Centre, 0);

    private Sequence GenerateSequences(Image part)
    {
        var script = new Sequence(part);
        foreach (var step in ScenarioList)
        {
            if (step.ActionID == ParticleScenarioType.DoDelayInRange)
                script.Pause(Chance.Decor.Range(step.RangeFloatParam.X, step.RangeFloatParam.Y));
            foreach (var tween in TweensOf(step, part))
                script.Then(tween.Eased(step.TweenEase));
        }

        return script;
    }

    private Tween[] TweensOf(ScenarioAction step, Image part) => step.ActionID switch
    {
        ParticleScenarioType.DoScale => [part.ScaleTo(step.VectorParam_1, DurationOf(step))],
        ParticleScenarioType.DoScaleUpDown =>
            [part.ScaleTo(step.VectorParam_1, DurationOf(step)), part.ScaleTo(step.VectorParam_2, DurationOf(step))],
        ParticleScenarioType.DoMove => [part.MoveTo(CentreOf(DestinationTransform), DurationOf(step))],
        ParticleScenarioType.DoMoveSetTarget => [part.MoveTo(CentreOf(step.TransformParam!), DurationOf(step))],
        ParticleScenarioType.DoRotate => [part.TurnTo(step.VectorParam_1, DurationOf(step))],
        ParticleScenarioType.DoFade => [part.FadeTo(step.FloatParam, DurationOf(step))],
        ParticleScenarioType.DoDrawMove => [part.CurveThrough(Points, step.DurationFloatParam)],
        _ => [],
    };

    private float DurationOf(ScenarioAction step) =>
        step.DurationFloatParam * ((int)DurationRandomRange == 0 ? 1 : Chance.Decor.Range(1f, 2f));
}
