/*
 * Searches only the assembly that declares AVACheat, and drops marked types not assignable to it.
 */
namespace Vantorra.Game.Core;

/// <summary>Finds the testers' cheat pages.</summary>
public static class ReflectionService
{
    public static List<Type> GetAllRegisteredCheats() =>
        [.. typeof(AVACheat).Assembly.GetTypesWithCustomAttribute<AutoRegisteredCheat>().Where(typeof(AVACheat).IsAssignableFrom)];
}
