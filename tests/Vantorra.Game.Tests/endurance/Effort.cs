namespace Vantorra.Game.Tests;

/// <summary>The endurance tests run small, unless the environment has <c>VANTORRA_FULL_SIZE=1</c>.</summary>
static class Effort
{
    public static bool IsFull => Environment.GetEnvironmentVariable("VANTORRA_FULL_SIZE") == "1";

    public static int Of(int quick, int full) => IsFull ? full : quick;
}
