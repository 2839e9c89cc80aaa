namespace Vantorra.Game.UI;

/// <summary>The selected skin, dancing. It dresses anew each time it is shown.</summary>
public static class SkinPortraitLayout
{
    public static SceneObject Build(float size)
    {
        var picture = Kit.Picture((Sprite?)null, size).Out(out Image image);
        var dancer = new MainMenuPlayer { skinImage = image, skinAnimator = picture.Add(new Animator { UnscaledTime = true }) };
        return Kit.Frame(size, size, picture).With(dancer, new WhenShown(dancer.OnPageOpened));
    }
}
