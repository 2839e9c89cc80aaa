namespace Vantorra.Engine;

/// <summary>The two colours, at the top and at the bottom of the screen, that the bars beside it carry on.</summary>
readonly record struct BarSky(Color Top, Color Bottom)
{
    public BarSky((Color Top, Color Bottom) colors)
        : this(colors.Top, colors.Bottom)
    {
    }

    /// <summary>These colours with <paramref name="over"/> laid on them, at its own opacity times <paramref name="alpha"/>.</summary>
    public BarSky Under((Color Top, Color Bottom) over, float alpha) => new(Blend(Top, over.Top, alpha), Blend(Bottom, over.Bottom, alpha));

    static Color Blend(Color under, Color over, float alpha)
    {
        float a = Math.Clamp(over.A * alpha, 0, 1);
        return new Color(
            under.R + (over.R - under.R) * a,
            under.G + (over.G - under.G) * a,
            under.B + (over.B - under.B) * a);
    }
}
