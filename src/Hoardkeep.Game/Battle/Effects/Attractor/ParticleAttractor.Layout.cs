namespace Hoardkeep.Game.Battle.Effects.Attractor;

public sealed partial class ParticleAttractor
{
    private const float PartSize = 58;

    // Pop up, hang for a moment, then swoop: the first part arrives as the counter starts to count.
    private static readonly ScenarioAction[] IntoCounter =
    [
        new(ParticleScenarioType.DoScale)
        {
            VectorParam_1 = Vector3.One,
            DurationFloatParam = 0.25f,
            TweenEase = Ease.OutBack,
        },
        new(ParticleScenarioType.DoDelayInRange) { RangeFloatParam = new(0.08f) },
        new(ParticleScenarioType.DoMove) { DurationFloatParam = 0.6f, TweenEase = Ease.InBack },
        new(ParticleScenarioType.DoScaleUpDown) { VectorParam_1 = new(1.3f), DurationFloatParam = 0.05f },
    ];

    protected override Widget Build()
    {
        ScenarioList = IntoCounter;
        return new Widget();
    }
}
