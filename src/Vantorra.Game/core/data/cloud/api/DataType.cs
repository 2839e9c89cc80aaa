namespace Vantorra.Game.Core;

/// <summary>One key of the cloud copy, with its value as text.</summary>
public sealed class DataType
{
    public string data_key = "";
    public string data = "";

    public string Key => data_key;

    public string Data => data;

    public override string ToString() => $"{Key}: {Data}";
}
