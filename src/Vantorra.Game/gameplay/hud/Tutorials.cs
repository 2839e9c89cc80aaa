namespace Vantorra.Game.Gameplay;

/// <summary>Coaches a mode's first levels with a hand that presses while the player should hold, and lifts when it is time to let go.</summary>
public sealed class Tutorials : Component
{
    const float HandLift = 36;
    const float PressedScale = 0.85f;
    const float SettleRate = 18;
    const float RippleSeconds = 0.8f;

    public required SceneObject tutoHand;
    public required RectTransform hand;
    public required Graphic ripple;
    public required Label caption;
    public required int lastLevel;

    /// <summary>A grapple pulls the character to its target, so the moment to let go is before the target and not after it.</summary>
    public float releaseDistance = 0.6f;

    float pressure;
    bool isTimeToFly;

    /// <summary>The hint is only ever put away, whatever is asked.</summary>
    public void ActivateTutoHand(bool isActive) => tutoHand.SetActive(false);

    protected override void OnEnabled() => tutoHand.SetActive(GameManager.Instance.modeManager.GetCurrentGameMode().GetCurrentLevel() <= lastLevel);

    protected override void OnFrame()
    {
        if (!tutoHand.ActiveSelf)
            return;

        var player = PlayerController.player;
        if (player is { HasFinished: true })
        {
            ActivateTutoHand(false);
            return;
        }

        isTimeToFly = player != null && (ShouldLetGo(player) || (isTimeToFly && ShouldFlyOn(player)));
        Show(shouldHold: !isTimeToFly);
    }

    /// <summary>Until the character falls towards a target ahead, a press would only catch the one that it has left.</summary>
    static bool ShouldFlyOn(PlayerController player) =>
        player.Body.Velocity.Y > 0
        || (player.ZoreController is { hookedTarget: null, closestTarget: { IsDestroyed: false } next } && next.Transform.Position.X < player.Transform.Position.X);

    bool ShouldLetGo(PlayerController player) =>
        player.ZoreController.hookedTarget is { IsDestroyed: false } target
        && player.Body.Velocity is { X: > 0, Y: > 0 }
        && player.Transform.Position.X > target.Transform.Position.X + releaseDistance;

    void Show(bool shouldHold)
    {
        caption.Text = shouldHold ? "Hold" : "Let go!";
        caption.Color = shouldHold ? Palette.Cream : Palette.Gold;
        pressure = Maths.Lerp(pressure, shouldHold ? 1 : 0, SettleRate * Time.DeltaTime);
        hand.AnchoredPosition = new Vector2(1, -1) * HandLift * (1 - pressure) / 2;
        hand.SetScale(Maths.Lerp(1, PressedScale, pressure));

        float wave = Time.GameTime % RippleSeconds / RippleSeconds;
        ripple.Transform.SetScale(Ease.Out(wave));
        ripple.Color = ripple.Color.WithAlpha(pressure * (1 - wave));
    }
}
