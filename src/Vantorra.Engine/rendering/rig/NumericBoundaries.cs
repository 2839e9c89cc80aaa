namespace Vantorra.Engine;

/// <summary>Confines the edges of a <see cref="CameraRig"/>'s view. A view that is too large to fit is centred.</summary>
public sealed class NumericBoundaries
{
    public bool Enabled { get; set; } = true;

    public float Left { get; set; } = -5;

    public float Right { get; set; } = 5;

    public float Bottom { get; set; } = -5;

    public float Top { get; set; } = 5;

    internal Vector2 Confine(Vector2 centre, Vector2 halfView) =>
        Enabled
            ? new(Confine(centre.X, Left + halfView.X, Right - halfView.X), Confine(centre.Y, Bottom + halfView.Y, Top - halfView.Y))
            : centre;

    static float Confine(float value, float least, float most) => least > most ? (least + most) / 2 : Math.Clamp(value, least, most);
}
