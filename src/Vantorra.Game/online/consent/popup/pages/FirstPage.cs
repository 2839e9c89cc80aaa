/*
 * Closes the popup with a wanted answer for each configured purpose on one tap, or opens the main
 * page instead. Purpose ids must be unique, since ToDictionary throws on a duplicate.
 */
namespace Vantorra.Game.Online;

/// <summary>A new player's first screen, which one tap passes.</summary>
public sealed class FirstPage : AbstractPage
{
    public ContentSizeManager contentSizeManager = null!;
    public SceneObject goToDetails = null!;

    public override void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        base.Init(mainBehaviour, data);
        goToDetails.SetActive(!IsLat);
        contentSizeManager.ForceResize();
    }

    public void AcceptAll() =>
        MainBehaviour.ClosePopup(GdprConfig.StaticConfig.Purposes.ToDictionary(
            purpose => purpose.Id,
            purpose => purpose.Answer(isWanted: true, IsLat)));

    public void CustomizeConsent() => MainBehaviour.DisplayMainPage();
}
