namespace Vantorra.Engine;

/// <summary>Fades an element with all below it, and switches their input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
