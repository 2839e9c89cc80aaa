/*
 * Holds the palette shared by the console's layout and by the code that recolours it at run time.
 * Stripe picks a row's ground, and Of picks the colour of a log type, with asserts and exceptions
 * coloured as errors.
 */
namespace Vantorra.Game.Testers;

/// <summary>The colours of the log console.</summary>
public static class ConsoleColors
{
    /// <summary>
    /// Also the ground of a type switch that is on, so a change here shows in both places.
    /// </summary>
    public static readonly Color LightStripe = Color.FromBytes(33, 34, 37);
    public static readonly Color DarkStripe = Color.FromBytes(20, 21, 23);
    public static readonly Color Info = Color.FromBytes(235, 235, 235);
    public static readonly Color Warning = Color.FromBytes(255, 199, 0);
    public static readonly Color Error = Color.FromBytes(255, 1, 62);
    /// <summary>
    /// Colours the heading of a successful share.
    /// </summary>
    public static readonly Color Success = Color.FromBytes(0, 163, 255);
    public static readonly Color SwitchOff = Color.FromBytes(45, 46, 50);
    public static readonly Color IconOff = Color.FromBytes(102, 102, 102);
    public static readonly Color CounterOn = Color.White;
    public static readonly Color CounterOff = Color.FromBytes(125, 123, 123);

    public static Color Stripe(bool isLight) => isLight ? LightStripe : DarkStripe;

    /// <summary>Null for a type that the engine does not name.</summary>
    public static Color? Of(LogType type) => type switch
    {
        LogType.Log => Info,
        LogType.Warning => Warning,
        LogType.Error or LogType.Assert or LogType.Exception => Error,
        _ => null,
    };
}
