namespace Vantorra.Game.Gameplay;

/// <summary>Keeps the home figure's swing alive: every pass through the bottom is as fast as the first.</summary>
public sealed class PlayerHomeZoreController : PlayerZoreController
{
    public bool shouldKeepBalancing = true;

    float _firstPeakPointVelocity = -1;
    float lastYDir = -1;

    protected override void OnFrame()
    {
        if (shouldKeepBalancing && hookedTarget.IsAlive())
            KeepSwinging();
        SetupRope();
    }

    void KeepSwinging()
    {
        var velocity = Body.Velocity;
        if (velocity.Y >= 0 && lastYDir < 0)
        {
            if (_firstPeakPointVelocity < 0)
                _firstPeakPointVelocity = velocity.Length();
            else
                Body.Velocity = velocity.Normalized() * _firstPeakPointVelocity;
        }

        lastYDir = velocity.Y;
    }
}
