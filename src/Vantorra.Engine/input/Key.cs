namespace Vantorra.Engine;

/// <summary>The keys that a host may deliver: those that edit text, and the developers' shortcuts.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
    A,
    E,
    R,
    T,
    V,
    Z,
}
