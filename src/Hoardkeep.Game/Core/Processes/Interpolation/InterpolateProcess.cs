namespace Quillane.Process;

/// <summary>Moves a number evenly from one value to another in a fixed time.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    private readonly float startValue = startValue;
    private readonly float difference = endValue - startValue;

    public float CurrentValue => startValue + difference * TimePortion;
}
