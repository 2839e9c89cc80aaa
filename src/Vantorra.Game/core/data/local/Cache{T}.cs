namespace Vantorra.Game.Core;

/// <summary>The wrapper in which a record, list or scalar is stored.</summary>
public sealed class Cache<T>
{
    internal const string NothingText = """{"value":null}""";

    public T? value;

    public static T? Unwrap(string text) => RecordJson.Read<Cache<T>>(text) is { } wrapper ? wrapper.value : default;
}
