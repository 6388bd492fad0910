namespace Quillane.Process;

/// <summary>A countdown in real time: on resume it drops the whole seconds that the game spent paused.</summary>
public sealed class CountDownProcess(int startNumber = 0, int endNumber = 0)
    : WholeSecondCountDown(startNumber, endNumber)
{
    private long startPauseTime;

    public override void OnBegin()
    {
        startPauseTime = 0;
        base.OnBegin();
    }

    public override void Pause(bool isPause)
    {
        var now = TimeUtils.ConvertToTimeInSecond(Clock.SteadyNow);
        if (isPause)
            startPauseTime = now;
        else if (startPauseTime > 0)
            CatchUp(now - startPauseTime);
    }

    private void CatchUp(long secondsAway)
    {
        startPauseTime = 0;
        Current = (int)Math.Max(EndNumber, Current - secondsAway);
        if (Current == EndNumber)
            Terminate();
    }
}
