namespace Vantorra.Game.Ads;

/// <summary>The face of a button that earns a reward through the rewarded path.</summary>
public sealed class RewardedButton : Component
{
    public required Button _button;
    public required Label _mainText;
    public required Image _buttonSprite;
    public Sprite _rewardIconSprite = Art.Get("icons/gift");

    /// <summary>A gold button with this component and a <see cref="RewardedLoaderIndicator"/>.</summary>
    public static SceneObject Build(string text, Action? onClick = null, float width = 520, float height = 144)
    {
        var button = Kit.Button(text, Palette.Gold, onClick, "icons/gift", width, height);
        var look = button.Require<ButtonLook>();
        var loading = Kit.Well().Named("Loading").Stretched().Holding(Kit.Picture("icons/clock", height / 2)).Inactive();
        return button.Holding(loading).With(
            new RewardedButton { _button = button.Require<Button>(), _mainText = look.Label!, _buttonSprite = look.Icon! },
            new RewardedLoaderIndicator { holder = loading });
    }

    /// <summary>Adds to the listeners that are there already.</summary>
    public void SetButton(Action action, string text)
    {
        _mainText.Text = text;
        _button.Clicked += action;
        _buttonSprite.Sprite = _rewardIconSprite;
    }

    public void RemoveAllListeners() => _button.RemoveAllListeners();
}
