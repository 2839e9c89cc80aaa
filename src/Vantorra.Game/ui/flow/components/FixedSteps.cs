namespace Vantorra.Game.UI;

/// <summary>For motions that advance once in each fixed step.</summary>
static class FixedSteps
{
    /// <summary>The whole steps that fit into a time. There are none while the game is paused, when the step is 0.</summary>
    public static int In(float seconds) => Time.FixedStep > 0 && seconds > 0 ? (int)(seconds / Time.FixedStep) : 0;
}
