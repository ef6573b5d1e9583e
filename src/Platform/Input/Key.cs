namespace TreatTrucks.Platform;

/// <summary>
/// The keys the game reacts to (the window handles F11 on its own): Esc, Enter, Space, Tab and the
/// arrows for menus and windows, and the letter and number rows that the stations can sit on. A
/// gamepad's buttons arrive as these keys too (A as Enter, B as Back, Start as Esc, the pad and
/// stick as the arrows). The numbers are kept in the settings file for a remapped station: never renumber.
/// </summary>
public enum Key
{
    Escape = 0,
    Space = 1,
    Enter = 2,
    Tab = 3,
    Up = 4,
    Down = 5,
    Left = 6,
    Right = 7,
    /// <summary>Tab with Shift held: the focus goes back.</summary>
    BackTab = 8,

    /// <summary>A gamepad's B: reads as Esc too (it closes a window, leaves a screen), but never pauses a day.</summary>
    Back = 9,

    D0 = 20, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Minus = 30,
    Equals = 31,
    LeftBracket = 32,
    RightBracket = 33,
    Semicolon = 34,
    Quote = 35,
    Comma = 36,
    Period = 37,
    Slash = 38,

    A = 40, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
