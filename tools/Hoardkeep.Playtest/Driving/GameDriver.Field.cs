namespace Hoardkeep.Playtest.Driving;

// What is on the battlefield, and dragging it.
public partial class GameDriver
{
    public void Drag(int from, int to) => throw new DriverException("there is no map");
}
