namespace Vantorra.Game.UI;

/// <summary>The look of a spinner: a sunken window, a golden ticker above it, and a card for each picture.</summary>
public static class SpinnerLayout
{
    const float Width = 808;
    const float CardWidth = 232;
    const float CardHeight = 280;
    const float Rim = 32;
    const float Speed = 9000;

    /// <param name="pictures">At least two, since a kind has only three cards to fill the window with.</param>
    public static SceneObject Build(params IEnumerable<Sprite> pictures)
    {
        var strip = Kit.Frame(0, CardHeight).At(Anchor.Left).Named("Strip");
        var window = Kit.Well().Sized(Width, CardHeight + 2 * Rim).At(Anchor.Bottom).With(new Clip()).Holding(strip);
        var ticker = Kit.Picture("icons/arrow-down", 96, Palette.Gold).At(Anchor.Top).Named("Ticker");
        return Kit.Frame(Width, CardHeight + 4 * Rim, window, ticker).Named("Spinner").With(new UIRandomItemSelector
        {
            ItemTemplates = [.. pictures.Select(picture => SceneObject.Build(() => Card(picture)).RectTransform)],
            Strip = strip.RectTransform,
            Viewport = window.RectTransform,
            Ticker = ticker.RectTransform,
            Speed = Speed,
        });
    }

    static SceneObject Card(Sprite picture) =>
        Kit.Frame(CardWidth, CardHeight, Kit.Card().Stretched(8), Kit.Picture(picture, 168))
            .CenteredAt(Anchor.BottomLeft)
            .Named(picture.Name);
}
