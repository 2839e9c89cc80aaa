/*
 * Listens to the pegs and bucket rewards that are registered with it, and turns each activation
 * into score and pictures. OnActivate shows a floating number, adds the amount to PachinkoScore,
 * and throws one coin or a burst. Each picture runs as its own routine and goes back to a pool
 * when its time is over. Coins are children of this component, while the numbers hang under the
 * HUD and are therefore listed for destruction. A peg counts only from the moment it is
 * registered, so registration has to come before the ball can touch it.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Counts what the board pays into the score, and shows it as a rising number and a burst of coins.</summary>
public sealed class PachinkoCoinSpawner : Component
{
    /// <summary>
    /// Caps the pictures, not the score: a payout of 50 adds 50 but throws 20 coins, the last of
    /// them 19 * 0.025 = 0.475 seconds after the first.
    /// </summary>
    const int MostCoinsInABurst = 20;
    const float CoinInterval = 0.025f;
    const float CoinSeconds = 1;
    const float CoinGravity = 10;
    const float SingleCoinSpeed = 2;
    const float PopSeconds = 0.4f;
    const float TextSeconds = 0.8f;
    const float TextGravity = 0.2f;
    const float TextDegreesPerSecond = 5;
    const float SmallText = 40;
    const float LargeText = 60;
    const float TextMargin = 88;

    static readonly Vector2 TextOffset = new(0, 0.3f);

    public required PachinkoModeConfig _config;
    public required PachinkoScore pachinkoScore;
    public Sprite _coinSprite = Art.Get("icons/coin");
    public Sprite _xpSprite = Art.Get("icons/xp");
    public float _spriteScale = 0.25f;
    public float _txtScale = 1;
    public float _coinForce = 5;
    public Template _coinFxPrefab = () => BoardTemplate.Picture("Coin", null, new(1.8f), BoardOrder.Coin);
    public Template _txtFxPrefab = () => Kit.Title("").Sized(240, 96);
    public CurveProfile _showCurveProfile = new()
    {
        uniformScale = true,
        curve = AnimationCurve.Smooth(new(0, 0.3f), new(0.35f, 1.35f), new(1, 1)),
    };

    /// <summary>
    /// Both pools hold idle objects alone. What is in flight is in neither queue, so a pool that
    /// runs empty leads to a new instance.
    /// </summary>
    readonly Queue<SpriteRenderer> _hitPool = new();
    readonly Queue<Label> _textPool = new();

    /// <summary>They belong to the HUD, so they would outlive the board.</summary>
    readonly List<Label> allTexts = [];

    public void RegisterPeg(PachinkoPeg peg) => peg.OnActivate += OnActivate;

    public void RegisterReward(PachinkoCoinRewardPeg reward) => reward.OnActivate += OnActivate;

    public void RegisterXpReward(PachinkoXpRewardPeg reward) => reward.OnActivate += OnActivate;

    protected override void OnDestroyed() => allTexts.ForEach(text => text.SceneObject.Destroy());

    void OnActivate(int coinCount, bool isXp, Vector2 position, Vector2 hitDirection, bool isReward)
    {
        // Zero or less shows nothing and leaves the score alone.
        if (coinCount <= 0)
            return;

        ShowText(coinCount, position + TextOffset);
        pachinkoScore.AddCoins(coinCount, isReward);

        var sprite = isXp ? _xpSprite : _coinSprite;
        // Two or more coins burst in random directions. A single coin flies along the hit instead,
        // and only where the config asks for it.
        if (coinCount > 1)
            Burst(sprite, position, Math.Min(coinCount, MostCoinsInABurst));
        else if (_config.AlwaysCoin)
            StartRoutine(Throw(sprite, position, hitDirection.Normalized() * SingleCoinSpeed, delay: 0));
    }

    /// <summary>
    /// Turns each coin's direction by 30 to 150, which fans the burst evenly around straight up,
    /// and draws its speed between 0 and _coinForce.
    /// </summary>
    void Burst(Sprite sprite, Vector2 position, int count)
    {
        for (int i = 0; i < count; i++)
            StartRoutine(
                Throw(sprite, position, Vector2.UnitX.Rotated(Rng.Cosmetic(30, 150)) * Rng.Cosmetic(0, _coinForce), i * CoinInterval));
    }

    IEnumerator Throw(Sprite sprite, Vector2 position, Vector2 velocity, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Taken after the delay and not before it, so a coin that finishes in the meantime can
        // serve again within the same burst.
        if (!_hitPool.TryDequeue(out var coin))
            coin = SceneObject.Instantiate(_coinFxPrefab, Transform).Require<SpriteRenderer>();

        (coin.Sprite, coin.Enabled, coin.Transform.Position) = (sprite, true, position);
        StartRoutine(SpawnAnimation(coin.Transform, _spriteScale, PopSeconds));
        yield return BoardMotion.Over(CoinSeconds, t =>
        {
            // The parameter itself is changed, so the speed carries over from frame to frame. A
            // single coin thrown straight up at 2 stops rising after 2 / 10 = 0.2 seconds.
            velocity.Y -= CoinGravity * Time.DeltaTime;
            coin.Transform.Position += velocity * Time.DeltaTime;
            coin.Color = Color.White.WithAlpha(1 - BoardMotion.InSine(t));
        });
        // Hidden before it is queued, because it may wait there for long; the next Throw enables
        // it again.
        coin.Enabled = false;
        _hitPool.Enqueue(coin);
    }

    void ShowText(int count, Vector2 origin)
    {
        if (!_textPool.TryDequeue(out var text))
        {
            // Without a HUD there is no parent for the label. Only the number is dropped then, as
            // OnActivate goes on to add the coins.
            if (GameManager.Instance.modeManager.GetCurrentInGameUI() is not { } hud)
                return;

            text = SceneObject.Instantiate(_txtFxPrefab, hud.Transform).Require<Label>();
            text.Transform.SetAsFirstSibling();
            allTexts.Add(text);
        }

        text.Text = "+" + count.ToStringInvariantCulture();
        text.FontSize = count == 1 ? SmallText : LargeText;
        StartRoutine(Float(text, origin));
    }

    IEnumerator Float(Label text, Vector2 position)
    {
        var camera = GameManager.Instance.cameraManager.camera;
        float side = Rng.Cosmetic(-1, 1) < 0 ? -1 : 1;
        // In world units for each frame, and captured by the step below, which wears down the
        // upward part until the number sinks.
        var driftPerFrame = new Vector2(side * Rng.Cosmetic(0.01f, 0.02f), Rng.Cosmetic(0.05f, 0.075f));
        (text.Enabled, text.Transform.LocalRotation) = (true, 0);
        StartRoutine(SpawnAnimation(text.Transform, _txtScale, PopSeconds));
        yield return BoardMotion.Over(TextSeconds, t =>
        {
            // In frames of the usual length, so that a pause holds the text still.
            position += driftPerFrame * Time.DeltaTime * GameManager.FrameRate;
            driftPerFrame.Y -= TextGravity * Time.DeltaTime;
            var onScreen = camera.WorldToScreenPoint(position);
            // The world position drifts on freely and only the drawn one is clamped, so a number
            // from a peg near the wall stays readable.
            text.Transform.Position = onScreen with { X = Math.Clamp(onScreen.X, TextMargin, Screen.DesignWidth - TextMargin) };
            text.Transform.LocalRotation -= side * TextDegreesPerSecond * Time.DeltaTime;
            // Opaque for the first three quarters: t = 0.75 gives 4 * 0.75 - 3 = 0, t = 0.875
            // gives half, and t = 1 is fully clear.
            text.Color = Color.White.WithAlpha(1 - Maths.Clamp01(4 * t - 3));
        });
        text.Enabled = false;
        _textPool.Enqueue(text);
    }

    /// <summary>
    /// The last step uses exactly one, so a pooled object ends at targetScale whatever value the
    /// curve ends on.
    /// </summary>
    IEnumerator SpawnAnimation(Transform tr, float targetScale, float duration) =>
        BoardMotion.Over(duration, t => tr.LocalScale = targetScale * (t < 1 ? _showCurveProfile.ScaleAt(t) : Vector2.One));
}
