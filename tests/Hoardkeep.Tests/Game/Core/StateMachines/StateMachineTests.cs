/*
 * Checks that a state machine copes with an action that changes the state while the state is still
 * being entered. Two states with three logging actions are wired up, and the order of their enter
 * and exit lines is compared.
 */
namespace Hoardkeep.Tests.Game.Core.StateMachines;

public sealed class StateMachineTests
{
    [Fact]
    public void An_action_that_changes_the_state_stops_the_rest_and_an_unknown_event_changes_nothing()
    {
        using var engine = new TestEngine();
        List<string> steps = [];
        var machine = new FSM("guard");
        var (idle, chase) = (machine.AddState(1)!, machine.AddState(2)!);
        idle.AddTransition(7, chase);
        // Passing the state to the base constructor is all that attaches an action, so the order
        // of these lines is the order of running. "look" sends event 7 on entry: "yawn" is then
        // not entered, though it is still told to exit.
        _ = new Step(idle, "look", steps, sends: 7);
        _ = new Step(idle, "yawn", steps);
        _ = new Step(chase, "run", steps);

        machine.Start(1);
        machine.SendEvent(7);

        Assert.Equal(["enter look", "exit look", "exit yawn", "enter run"], steps);
        Assert.Equal((1, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
        Assert.Equal(["The current state has no transition for event 7"], engine.Lines);
    }

    private sealed class Step(FSMState state, string name, List<string> steps, int? sends = null) : FSMAction(state)
    {
        public override void OnEnter()
        {
            steps.Add($"enter {name}");
            if (sends is { } eventId)
                GetOwner().SendEvent(eventId);
        }

        public override void OnExit() => steps.Add($"exit {name}");
    }
}
