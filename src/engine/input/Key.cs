namespace Mopples.Engine;

/// <summary>The keys that a host can report.</summary>
public enum Key
{
    None, Escape, Enter, Backspace, Up, Down, Left, Right, Space, LeftShift, F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
