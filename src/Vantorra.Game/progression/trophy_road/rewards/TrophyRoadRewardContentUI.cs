namespace Vantorra.Game.Progression;

/// <summary>One picture and its text on a reward's card.</summary>
public sealed class TrophyRoadRewardContentUI : Component
{
    public Image image = null!;
    public Label text = null!;

    public void SetContent(Sprite sprite, string caption)
    {
        image.Sprite = sprite;
        SetText(caption);
    }

    public void SetText(string caption) => text.Text = caption;
}
