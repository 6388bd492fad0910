namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>Runs an action when it is tapped. Its children are its looks: they light up and sink with it.</summary>
public class Button : Widget
{
    private const float SinkDepth = 4;
    private const float SinkShrink = 0.05f;
    private const float SinkSpeed = 14;
    private const float Slack = 24;

    private string? givenName;
    private float sunk;

    public Button(Action? action = null)
    {
        Action = action;
        CatchesTouches = true;
    }

    public Action? Action { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it moves under the finger; a surface that merely listens for a tap does not.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>The class and method bound to it, by which a playtest asks for it.</summary>
    public string Binding => givenName ?? (Action is null ? GetType().Name : Describe(Action));

    internal bool IsPressed { get; set; }

    internal override Matrix3x2 Pose => sunk == 0
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(1 - SinkShrink * sunk, Box.Centre) * Matrix3x2.CreateTranslation(0, -SinkDepth * sunk);

    public Button Named(string binding)
    {
        givenName = binding;
        return this;
    }

    /// <summary>Names a button bound through a lambda after the method that the lambda calls.</summary>
    public Button Named(Delegate method) => Named(Describe(method));

    // A finger that pressed near the edge must not lose the button because it sank away.
    protected internal override bool Catches(Vector2 point) =>
        CatchesTouches && Box.Grown(IsPressed ? Slack : 0).Contains(point);

    protected internal virtual void Click() => Action?.Invoke();

    protected override void Advance(float seconds) =>
        sunk = Math.Clamp(sunk + (IsPressed && Reacts ? SinkSpeed : -SinkSpeed) * seconds, 0, 1);

    private static string Describe(Delegate method) =>
        $"{(method.Target?.GetType() ?? method.Method.DeclaringType)?.Name}.{method.Method.Name}";
}
