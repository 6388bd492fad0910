namespace Hoardkeep.Engine.Input;

/// <summary>The keys that the game can hear.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    F1, Space, Enter, Escape, Backspace, Left, Right, Up, Down,
}
