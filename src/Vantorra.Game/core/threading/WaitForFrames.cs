namespace Vantorra.Game.Core;

/// <summary>What a routine yields to wait for a number of frames, counted from its making.</summary>
public sealed class WaitForFrames(int numberOfFrames) : IEnumerator
{
    readonly int _targetFrameCount = Time.FrameCount + numberOfFrames;

    public bool keepWaiting => Time.FrameCount < _targetFrameCount;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() => throw new NotSupportedException();
}
