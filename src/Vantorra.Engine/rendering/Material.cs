namespace Vantorra.Engine;

/// <summary>A tint and a look that many renderers can share: changing it changes them all.</summary>
public sealed class Material(string name = "")
{
    Dictionary<string, float>? floats;

    public string Name { get; } = name;

    public Color Color { get; set; } = Color.White;

    public Look Look { get; set; }

    /// <summary>The float property, if any, that says how many times a sprite repeats from its bottom to its top.</summary>
    public string? RepeatProperty { get; init; }

    internal float Repeats => RepeatProperty == null ? 1 : GetFloat(RepeatProperty, 1);

    public float GetFloat(string property, float otherwise = 0) => floats?.GetValueOrDefault(property, otherwise) ?? otherwise;

    public void SetFloat(string property, float value) => (floats ??= [])[property] = value;
}
