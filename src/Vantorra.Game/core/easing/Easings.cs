/*
 * Turns a linear progress into an eased one through stateless formulas, which can be called
 * directly or picked by enum member through Interpolate. The curves start at 0 and end at 1, apart
 * from float rounding, but the elastic and back ones leave that range on the way. Several are
 * built from others: an ease-out mirrors its ease-in, and an in-out curve runs the two at half
 * width and half height, meeting at 0.5.
 */
using static System.MathF;

namespace Vantorra.Game.Core;

/// <summary>Curves that shape a progress from 0 to 1. A progress outside that range is not clamped.</summary>
public static class Easings
{
    const float HalfPi = PI / 2;
    /// <summary>
    /// Thirteen quarter waves: the sine stands at 1 when p is 1, so the elastic curves meet their
    /// end points.
    /// </summary>
    const float ElasticFrequency = 13 * HalfPi;

    // An exponential never arrives by itself.
    const float ExponentialEnd = 0.999f;

    /// <summary>
    /// LINEAR and any value without an arm fall through to p itself, so a new member runs linearly
    /// until it gets an arm here.
    /// </summary>
    public static float Interpolate(float p, EasingFunctions easingFunction) => easingFunction switch
    {
        EasingFunctions.QUADRATIC_EASE_IN => QuadraticEaseIn(p),
        EasingFunctions.QUADRATIC_EASE_OUT => QuadraticEaseOut(p),
        EasingFunctions.QUADRATIC_EASE_IN_OUT => QuadraticEaseInOut(p),
        EasingFunctions.CUBIC_EASE_IN => CubicEaseIn(p),
        EasingFunctions.CUBIC_EASE_OUT => CubicEaseOut(p),
        EasingFunctions.CUBIC_EASE_IN_OUT => CubicEaseInOut(p),
        EasingFunctions.QUARTIC_EASE_IN => QuarticEaseIn(p),
        EasingFunctions.QUARTIC_EASE_OUT => QuarticEaseOut(p),
        EasingFunctions.QUARTIC_EASE_IN_OUT => QuarticEaseInOut(p),
        EasingFunctions.QUINTIC_EASE_IN => QuinticEaseIn(p),
        EasingFunctions.QUINTIC_EASE_OUT => QuinticEaseOut(p),
        EasingFunctions.QUINTIC_EASE_IN_OUT => QuinticEaseInOut(p),
        EasingFunctions.SINE_EASE_IN => SineEaseIn(p),
        EasingFunctions.SINE_EASE_OUT => SineEaseOut(p),
        EasingFunctions.SINE_EASE_IN_OUT => SineEaseInOut(p),
        EasingFunctions.CIRCULAR_EASE_IN => CircularEaseIn(p),
        EasingFunctions.CIRCULAR_EASE_OUT => CircularEaseOut(p),
        EasingFunctions.CIRCULAR_EASE_IN_OUT => CircularEaseInOut(p),
        EasingFunctions.EXPONENTIAL_EASE_IN => ExponentialEaseIn(p),
        EasingFunctions.EXPONENTIAL_EASE_OUT => ExponentialEaseOut(p),
        EasingFunctions.EXPONENTIAL_EASE_IN_OUT => ExponentialEaseInOut(p),
        EasingFunctions.ELASTIC_EASE_IN => ElasticEaseIn(p),
        EasingFunctions.ELASTIC_EASE_OUT => ElasticEaseOut(p),
        EasingFunctions.ELASTIC_EASE_IN_OUT => ElasticEaseInOut(p),
        EasingFunctions.BACK_EASE_IN => BackEaseIn(p),
        EasingFunctions.BACK_EASE_OUT => BackEaseOut(p),
        EasingFunctions.BACK_EASE_IN_OUT => BackEaseInOut(p),
        EasingFunctions.BOUNCE_EASE_IN => BounceEaseIn(p),
        EasingFunctions.BOUNCE_EASE_OUT => BounceEaseOut(p),
        EasingFunctions.BOUNCE_EASE_IN_OUT => BounceEaseInOut(p),
        _ => p,
    };

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => p * p;

    public static float QuadraticEaseOut(float p) => -(p * (p - 2));

    public static float QuadraticEaseInOut(float p) => p < 0.5f ? 2 * p * p : -2 * p * p + 4 * p - 1;

    public static float CubicEaseIn(float p) => p * p * p;

    /// <summary>
    /// The ease-in moved to end at (1, 1): p - 1 is negative and so is its cube, so 0.5 gives
    /// -0.125 + 1 = 0.875.
    /// </summary>
    public static float CubicEaseOut(float p) => CubicEaseIn(p - 1) + 1;

    public static float CubicEaseInOut(float p) => p < 0.5f ? 4 * CubicEaseIn(p) : 0.5f * CubicEaseIn(2 * p - 2) + 1;

    public static float QuarticEaseIn(float p) => p * p * p * p;

    /// <summary>
    /// An even power loses the sign of p - 1, so it is subtracted here where the cubic and quintic
    /// add: 0.5 gives 1 - 0.0625 = 0.9375.
    /// </summary>
    public static float QuarticEaseOut(float p) => 1 - QuarticEaseIn(p - 1);

    public static float QuarticEaseInOut(float p) => p < 0.5f ? 8 * QuarticEaseIn(p) : 1 - 8 * QuarticEaseIn(p - 1);

    public static float QuinticEaseIn(float p) => p * p * p * p * p;

    public static float QuinticEaseOut(float p) => QuinticEaseIn(p - 1) + 1;

    public static float QuinticEaseInOut(float p) => p < 0.5f ? 16 * QuinticEaseIn(p) : 0.5f * QuinticEaseIn(2 * p - 2) + 1;

    public static float SineEaseIn(float p) => Sin((p - 1) * HalfPi) + 1;

    public static float SineEaseOut(float p) => Sin(p * HalfPi);

    public static float SineEaseInOut(float p) => 0.5f * (1 - Cos(p * PI));

    /// <summary>
    /// Needs p from -1 to 1; beyond that the root is of a negative number and the result is NaN.
    /// </summary>
    public static float CircularEaseIn(float p) => 1 - Sqrt(1 - p * p);

    public static float CircularEaseOut(float p) => Sqrt((2 - p) * p);

    /// <summary>
    /// The second half stretches p back to 0..1 and lifts the result: 0.75 becomes 0.5, whose
    /// ease-out is about 0.866, and (0.866 + 1) / 2 is about 0.933.
    /// </summary>
    public static float CircularEaseInOut(float p) => 0.5f * (p < 0.5f ? CircularEaseIn(2 * p) : CircularEaseOut(2 * p - 1) + 1);

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, so zero is answered exactly.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0 ? 0 : Pow(2, 10 * (p - 1));

    public static float ExponentialEaseOut(float p) => p < ExponentialEnd ? 1 - Pow(2, -10 * p) : 1;

    /// <summary>
    /// The end points come first because the formulas miss them by about 0.0005. Both halves give
    /// 0.5 in the middle.
    /// </summary>
    public static float ExponentialEaseInOut(float p) => p switch
    {
        0 => 0,
        >= ExponentialEnd => 1,
        < 0.5f => 0.5f * Pow(2, 20 * p - 10),
        _ => 1 - 0.5f * Pow(2, 10 - 20 * p),
    };

    /// <summary>
    /// A sine whose swing grows up to the end, dipping to about -0.34 near p = 0.85.
    /// </summary>
    public static float ElasticEaseIn(float p) => Sin(ElasticFrequency * p) * Pow(2, 10 * (p - 1));

    public static float ElasticEaseOut(float p) => Sin(-ElasticFrequency * (p + 1)) * Pow(2, -10 * p) + 1;

    public static float ElasticEaseInOut(float p) => 0.5f * (p < 0.5f ? ElasticEaseIn(2 * p) : ElasticEaseOut(2 * p - 1) + 1);

    /// <summary>
    /// Pulls back below zero before it advances: 0.5 gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * Sin(p * PI);

    public static float BackEaseOut(float p) => 1 - BackEaseIn(1 - p);

    public static float BackEaseInOut(float p) => 0.5f * (p < 0.5f ? BackEaseIn(2 * p) : BackEaseOut(2 * p - 1) + 1);

    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at 1, where the bounces touch; between them the value falls to 0.7,
    /// then about 0.91 and 0.973. The arms must stay in rising order, as each tests only its upper
    /// bound.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };

    public static float BounceEaseInOut(float p) => 0.5f * (p < 0.5f ? BounceEaseIn(2 * p) : BounceEaseOut(2 * p - 1) + 1);
}
