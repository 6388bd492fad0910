namespace Quillane.Process;

/// <summary>
/// A countdown in real time: on resume it drops the whole seconds that the game spent paused. Held, as behind an
/// ad on iPhone, it counts nothing, and a pause that ends while it is held costs it nothing either.
/// </summary>
public sealed class CountDownProcess(int startNumber = 0, int endNumber = 0)
    : WholeSecondCountDown(startNumber, endNumber)
{
    private long startPauseTime;
    private bool isHeld;

    public void Hold(bool isHeld) => this.isHeld = isHeld;

    public override void OnBegin()
    {
        startPauseTime = 0;
        base.OnBegin();
    }

    public override void Update(float dt)
    {
        if (!isHeld)
            base.Update(dt);
    }

    public override void Pause(bool isPause)
    {
        var now = TimeUtils.ConvertToTimeInSecond(Clock.SteadyNow);
        if (isPause)
            startPauseTime = now;
        else if (startPauseTime > 0)
            CatchUp(isHeld ? 0 : now - startPauseTime);
    }

    private void CatchUp(long secondsAway)
    {
        startPauseTime = 0;
        if (secondsAway <= 0)
            return;

        Current = (int)Math.Max(EndNumber, Current - secondsAway);
        if (Current == EndNumber)
            Terminate();

        // Owners keep the value that they heard last, and a pause within the next second would save it.
        TimedUpdate();
    }
}
