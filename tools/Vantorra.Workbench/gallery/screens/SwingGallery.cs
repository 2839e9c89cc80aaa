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
        new("swing-finish", game =>
        {
            game.EnterLevel(GameModeType.Normal, 1);
            game.Fly(PilotStyle.Steady);
        })
        { SettleSeconds = 0.7 },
    ];

    static GalleryEntry Swinging(string name, GameModeType mode, int level, float past) =>
        Swinging(name, mode, level, player => player.Transform.Position.X > past);

    static GalleryEntry Swinging(string name, GameModeType mode, int level, Func<PlayerController, bool> isThere) => new(name, game =>
    {
        game.EnterLevel(mode, level);
        game.Fly(
            PilotStyle.Steady,
            until: () => PlayerController.player is { ZoreController.hookedTarget: not null } player && isThere(player));
    })
    { SettleSeconds = 0.1 };
}
