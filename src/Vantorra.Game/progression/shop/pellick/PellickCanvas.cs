namespace Vantorra.Game.Progression;

/// <summary>The square of drawing space that a sprite shows, and the height of its pivot.</summary>
public readonly record struct PellickCanvas(float Top, float Side, float PivotY)
{
    /// <summary>Centred on the body, with room for a hat at any angle.</summary>
    public static readonly PellickCanvas Flying = new(Top: -128, Side: 256, PivotY: 0);

    /// <summary>
    /// Cards and dances share this one, so that a picture can start to dance without a jump.
    /// Its pivot is low, which stands the feet on the ground that the body's collider rests on.
    /// </summary>
    public static readonly PellickCanvas Standing = new(Top: -134, Side: 216, PivotY: 16);
}
