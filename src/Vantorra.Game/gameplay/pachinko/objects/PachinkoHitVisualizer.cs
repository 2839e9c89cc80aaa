/*
 * Listens to each registered peg and plays a growing, fading flash where it was hit, reusing
 * flashes from a pool.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Flashes at every peg that is hit.</summary>
public sealed class PachinkoHitVisualizer : Component
{
    const float FlashSeconds = 0.5f;
    const float FlashAlpha = 0.5f;

    public required Sprite _hitSprite;

    readonly Queue<SpriteRenderer> _hitPool = new();

    public void RegisterPeg(PachinkoPeg peg) => peg.OnHit += OnHit;

    void OnHit(Vector2 position)
    {
        // A flash returns to the pool only once it has faded, so hits that overlap get separate
        // ones, and the pool grows to the largest number shown at once.
        if (!_hitPool.TryDequeue(out var flash))
            flash = SceneObject.Instantiate(() => WorldParts.Picture("Hit", _hitSprite, BoardOrder.Flash), Transform)
                .Require<SpriteRenderer>();
        flash.Transform.Position = position;
        StartRoutine(Hit(flash, FlashSeconds));
    }

    IEnumerator Hit(SpriteRenderer flash, float time)
    {
        flash.Enabled = true;
        yield return BoardMotion.Over(time, t =>
        {
            flash.Transform.LocalScale = new(BoardMotion.OutSine(t));
            flash.Color = flash.Color.WithAlpha((1 - BoardMotion.InSine(t)) * FlashAlpha);
        });
        flash.Enabled = false;
        _hitPool.Enqueue(flash);
    }
}
