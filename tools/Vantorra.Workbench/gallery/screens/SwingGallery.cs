/*
 * Catches moments of real play by letting a simulated pilot fly until a condition holds. Swinging
 * stops while the player hangs on a target, past a distance or on a target of a certain kind, and
 * EdgeMarked stops when the marker at the view's edge is fully visible. The coaching entries do
 * not fly at all but leave the character alone until the advice appears. Settling times are short
 * or zero, since the condition has already picked the moment.
 */
namespace Vantorra.Workbench;

/// <summary>Moments of real play.</summary>
public sealed class SwingGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("swing-start", game => game.EnterLevel(GameModeType.Normal, 1)),
        Swinging("swing-normal", GameModeType.Normal, 2, past: 5),
        Swinging("swing-slide", GameModeType.Normal, 17, past: 4),
        Swinging("swing-moving-target", GameModeType.Normal, 21, player => player.ZoreController.hookedTarget!.Get<TargetMover>() != null),
        Swinging("swing-challenge", GameModeType.Challenge, 2, past: 7),
        Swinging("swing-grapple", GameModeType.MechanicalGrapple, 2, past: 8),
        new("swing-no-way", game =>
        {
            game.EnterLevel(GameModeType.Normal, 4);

            // Left alone on the start's perch, the character is coached, and the word for a press comes near a bounce's top.
            string Said() => Scene.Find<SwingReview>() is { Shown: SwingFault.NoWay } review ? review.title.Text : "";
            // Said gives an empty text while no review of this fault is shown, so the wait simply
            // goes on until the right title appears.
            game.WaitUntil(() => Said() == SwingReview.HoldNowTitle, "the coaching out of a bounce");
        })
        { SettleSeconds = 0.5 },
        new("swing-no-way-low", game =>
        {
            game.EnterLevel(GameModeType.Normal, 4);
            // Only the start of the coaching is awaited here; the character is then put half a
            // unit above the view's lower edge, without speed.
            game.WaitUntil(() => Scene.Find<SwingReview>() is { IsCoaching: true }, "the coaching");

            // Down at the foot of the view, the character would lie under the coaching, which rises above him.
            var (player, view) = (PlayerController.player!, CameraRig.Instance.Camera.View);
            (player.Transform.Position, player.Body.Velocity) = (new(view.Center.X, view.Y + 0.5f), Vector2.Zero);
            // Twelve frames let the coaching react to the new position, and with no settling time
            // the character has little chance to fall away.
            game.Frames(12);
        })
        { SettleSeconds = 0 },
        EdgeMarked("swing-edge-marker", GameModeType.Normal, 30),
        EdgeMarked("swing-edge-marker-challenge", GameModeType.Challenge, 8),
        EdgeMarked("swing-edge-marker-race", GameModeType.Race, 3),
        EdgeMarked("swing-edge-marker-grapple", GameModeType.MechanicalGrapple, 6),
        EdgeMarked("swing-edge-marker-easter", GameModeType.EasterEvent, 4),
        EdgeMarked("swing-edge-marker-valentine", GameModeType.ValentineDay, 2),
        new("swing-finish", game =>
        {
            game.EnterLevel(GameModeType.Normal, 1);
            // Without a condition to stop at, the pilot flies on to the level's end.
            game.Fly(PilotStyle.Steady);
        })
        { SettleSeconds = 0.7 },
    ];

    /// <summary>A sloppy player's moment at which the closest target lies beyond the view's edge, and its marker shows.</summary>
    static GalleryEntry EdgeMarked(string name, GameModeType mode, int level) => new(name, game =>
    {
        game.EnterLevel(mode, level);
        // The pattern fails for a missing player or marker and for a marker that is still fading,
        // so the flight goes on until the opacity is exactly 1.
        game.Fly(PilotStyle.Sloppy, until: () => PlayerController.player?.Get<EdgeMarker>() is { Opacity: 1 });
    })
    { SettleSeconds = 0 };

    /// <summary>
    /// With past: 5, the flight stops at the first hooked moment at which the player's X is above
    /// 5.
    /// </summary>
    static GalleryEntry Swinging(string name, GameModeType mode, int level, float past) =>
        Swinging(name, mode, level, player => player.Transform.Position.X > past);

    /// <summary>
    /// The hook is checked before isThere is called, so a condition may read the hooked target
    /// without a check of its own, as the moving-target entry does.
    /// </summary>
    static GalleryEntry Swinging(string name, GameModeType mode, int level, Func<PlayerController, bool> isThere) => new(name, game =>
    {
        game.EnterLevel(mode, level);
        game.Fly(
            PilotStyle.Steady,
            until: () => PlayerController.player is { ZoreController.hookedTarget: not null } player && isThere(player));
    })
    { SettleSeconds = 0.1 };
}
