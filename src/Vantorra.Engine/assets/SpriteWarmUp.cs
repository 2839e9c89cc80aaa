namespace Vantorra.Engine;

/// <summary>Hands sprites that were made in code to the host's background warm-up, which knows only the art in files.</summary>
public static class SpriteWarmUp
{
    static readonly AppLocal<Action<Sprite>?> worker = new();

    /// <summary>Set by a host that has such a thread. Without one, a sprite is parsed and rasterised in the frame that draws it.</summary>
    public static Action<Sprite>? Worker { get => worker.Value; set => worker.Value = value; }

    public static void Request(Sprite sprite) => Worker?.Invoke(sprite);
}
