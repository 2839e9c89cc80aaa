namespace Vantorra.Game.Testers;

/// <summary>The value that a tester last gave to a method's parameter.</summary>
public sealed record ExposedParameterRepresentation(
    string methodName,
    string parameterName,
    Type parameterType,
    object? parameterValue = null)
{
    public bool IsSameParameter(ExposedParameterRepresentation other) =>
        methodName == other.methodName && parameterName == other.parameterName && parameterType == other.parameterType;
}
