namespace Vantorra.Workbench;

/// <summary>Moments of real play.</summary>
public sealed class SwingGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("swing-start", game => game.EnterLevel(GameModeType.Normal, 1)),
        Swinging("swing-normal", GameModeType.Normal, 2, past: 5),
        Swinging("swing-moving-target", GameModeType.Normal, 4, past: 10.5f),
        Swinging("swing-challenge", GameModeType.Challenge, 2, past: 7),
        Swinging("swing-grapple", GameModeType.MechanicalGrapple, 2, past: 8),
        Swinging("swing-easter", GameModeType.EasterEvent, 1, past: 6),
        Swinging("swing-valentine", GameModeType.ValentineDay, 1, past: 6),
        new("swing-finish", game =>
        {
            game.EnterLevel(GameModeType.Normal, 1);
            game.Fly(PilotStyle.Steady);
        })
        { SettleSeconds = 0.7 },
    ];

    static GalleryEntry Swinging(string name, GameModeType mode, int level, float past) => new(name, game =>
    {
        game.EnterLevel(mode, level);
        game.Fly(PilotStyle.Steady, until: () => PlayerController.player is { ZoreController.hookedTarget: not null } player && player.Transform.Position.X > past);
    })
    { SettleSeconds = 0.1 };
}
