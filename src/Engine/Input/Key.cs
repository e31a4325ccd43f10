namespace KeepersVoyage.Engine;

/// <summary>Everything that can be pressed: keys, the pointer's button and the gamepad's.</summary>
public enum Key
{
    Escape, Return, Space, Delete, Backspace,
    Left, Right, Up, Down, W, A, S, D,
    Pointer,
    PadA, PadB, PadX, PadY, PadMenu,
}
