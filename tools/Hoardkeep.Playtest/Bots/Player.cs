namespace Hoardkeep.Playtest.Bots;

/// <summary>The kinds of people for whom the campaign is paced.</summary>
public enum Player
{
    /// <summary>Follows the tutorial through its three waves, with the worst luck there is.</summary>
    Pupil,

    /// <summary>After the tutorial only presses Fight, until the first loss.</summary>
    Idler,

    /// <summary>Buys, merges and takes what is free, but watches no video.</summary>
    Buyer,

    /// <summary>A buyer who taps Fight without aiming, at any moment of the arrow's sweep.</summary>
    Casual,

    /// <summary>A buyer who also takes every video.</summary>
    Viewer,
}
