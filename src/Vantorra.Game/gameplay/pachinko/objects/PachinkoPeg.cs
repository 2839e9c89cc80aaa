/*
 * Turns collisions into payouts, flashes, a push on the ball and a short life for the peg. The
 * template fills the public fields first, then Init sets the idle look and SetAsBonus may replace
 * it. Listeners to OnActivate and OnHit hear of every collision, while only the first changes the
 * sprite and starts the disappearance.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A round peg. Each hit pays, pushes the ball away and makes it pulse; the first lights it and dooms it.</summary>
public class PachinkoPeg : Component
{
    const int BonusCoins = 10;
    const float PulseSeconds = 0.1f;
    const float PulseGrowth = 0.2f;
    const float ShrinkSeconds = 0.1f;

    // Set by the template.
    public PachinkoModeConfig _config = null!;
    public SpriteRenderer _spriteRenderer = null!;
    public Transform _visualTransform = null!;
    public SceneObject _bonusMultiplier = null!;

    public float _minBumpForce = 0.8f;

    int _collisionCount;
    int _coinCount = 1;
    bool _destroyImmediateOnCollision;
    Routine? _miniBounce;

    public event PachinkoPayout? OnActivate;

    public event Action<Vector2>? OnHit;

    public void Init() => _spriteRenderer.Sprite = GetIdleSprite();

    public void SetAsBonus()
    {
        _coinCount = BonusCoins;
        _destroyImmediateOnCollision = true;
        _spriteRenderer.Sprite = GetSpecialSprite();
        _bonusMultiplier.SetActive(true);

        // A bar may lie at any angle, and its text must still read.
        _bonusMultiplier.Transform.Rotation = 0;
    }

    protected virtual Sprite? GetIdleSprite() => _config.NeutralPegSprite;

    protected virtual Sprite? GetSpecialSprite() => _config.SpecialPegSprite;

    protected virtual Sprite? GetLitSprite() => _config.LitPegSprite;

    protected override void OnCollisionEnter(Collision2D collision)
    {
        _collisionCount++;
        OnActivate?.Invoke(_coinCount, isXp: false, Transform.Position, collision.RelativeVelocity, isReward: false);
        OnHit?.Invoke(Transform.Position);
        collision.OtherBody?.AddImpulse(-collision.Normal * _minBumpForce);
        // Later hits still pay and pulse during the delay, but do not restart it. A bonus peg has
        // no delay.
        if (_collisionCount == 1)
        {
            _spriteRenderer.Sprite = GetLitSprite();
            if (_config.Disappearing)
                StartRoutine(Disappear(_destroyImmediateOnCollision ? 0 : _config.DisappearingTimer));
        }

        // Two pulses would both write the visual's scale, so the old one is stopped first.
        _miniBounce?.Stop();
        _miniBounce = StartRoutine(MiniBounce(PulseSeconds));
    }

    /// <summary>
    /// There is no yield here, so the haptic fires at the call itself. The scale climbs from 1 to
    /// 1.2 at half time and returns to 1, whatever scale a stopped pulse left behind.
    /// </summary>
    IEnumerator MiniBounce(float time)
    {
        HapticFeedbackHandler.Trigger(HapticFeedbackType.ImpactLight);
        return BoardMotion.Over(
            time,
            t => _visualTransform.LocalScale = new(1 + PulseGrowth * BoardMotion.OutSine(2 * Math.Min(t, 1 - t))));
    }

    IEnumerator Disappear(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // From here the whole object shrinks, collider included, and not just the visual.
        _miniBounce?.Stop();
        yield return BoardMotion.ShrinkAway(Transform, ShrinkSeconds);
    }
}
