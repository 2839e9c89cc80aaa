namespace Vantorra.Engine;

/// <summary>A clipboard that only this app sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
