namespace Quillane.Process;

/// <summary>A countdown in play time. On iPhone, where frames go on behind an ad, it holds still when paused.</summary>
public sealed class CountDownProcessPause(int startNumber = 0, int endNumber = 0)
    : WholeSecondCountDown(startNumber, endNumber)
{
    private bool isPause;

    public override void Update(float dt)
    {
        if (!isPause || Device.Platform != PlatformKind.IPhone)
            base.Update(dt);
    }

    public override void Pause(bool isPause) => this.isPause = isPause;
}
