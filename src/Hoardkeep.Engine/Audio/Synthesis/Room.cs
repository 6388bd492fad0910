namespace Hoardkeep.Engine.Audio.Synthesis;

/// <summary>Reverberation: four echoes that feed one another and lose their brightness as they go round.</summary>
internal static class Room
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.4f;

    // In frames. Primes, so that the echoes never fall together.
    private static readonly int[] Delays = [1171, 1559, 2003, 2657];

    public static void Reverberate(Span<Vector2> frames, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var echo = Vector4.Zero;
        for (var i = 0; i < frames.Length; i++)
        {
            var due = Vector4.Zero;
            for (var line = 0; line < lines.Length; line++)
                due[line] = lines[line][i % Delays[line]];
            echo = Vector4.Lerp(echo, due, Brightness);

            // Taking half their sum from each stirs the echoes without changing their energy.
            var stirred = (echo - new Vector4(Vector4.Sum(echo) / 2)) * Feedback;
            var dry = (frames[i].X + frames[i].Y) / 2;
            for (var line = 0; line < lines.Length; line++)
                lines[line][i % Delays[line]] = stirred[line] + dry;
            frames[i] += new Vector2(echo.X - echo.Z, echo.Y - echo.W) * (amount / 2);
        }
    }
}
