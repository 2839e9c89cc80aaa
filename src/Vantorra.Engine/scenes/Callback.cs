namespace Vantorra.Engine;

/// <summary>Names a component's callback that takes no argument.</summary>
enum Callback
{
    Created,
    Enabled,
    FirstFrame,
    FixedStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
}
