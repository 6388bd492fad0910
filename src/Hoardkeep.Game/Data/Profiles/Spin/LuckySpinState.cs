namespace Hoardkeep.Game.Data.Profiles.Spin;

/// <summary>What the lucky wheel offers next.</summary>
public enum LuckySpinState
{
    FreeSpin,
    VideoSpin,
    CoolDown,
}
