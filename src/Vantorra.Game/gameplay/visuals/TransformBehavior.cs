namespace Vantorra.Game.Gameplay;

/// <summary>The base of procedural transform effects that others start, stop and reset.</summary>
public class TransformBehavior : Component
{
    public virtual void TriggerBehavior()
    {
    }

    public virtual void StopBehavior()
    {
    }

    public virtual void ResetBehavior()
    {
    }

    public void TestBehavior() => TriggerBehavior();

    public void TestStopBehavior() => StopBehavior();
}
