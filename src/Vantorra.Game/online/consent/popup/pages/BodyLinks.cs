namespace Vantorra.Game.Online;

/// <summary>Hands the clicks on a page's body text to the page.</summary>
sealed class BodyLinks(AbstractPage page) : Control
{
    public override void OnPointerClick(Vector2 point) => page.OnPointerClick(point);
}
