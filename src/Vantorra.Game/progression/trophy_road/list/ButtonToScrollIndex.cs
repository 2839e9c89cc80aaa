namespace Vantorra.Game.Progression;

/// <summary>A button that glides a list to one of its rows.</summary>
public sealed class ButtonToScrollIndex(Button button, Label text) : Component
{
    SampleVerticalPooledScroller? _scroller;
    int _index;

    public void Init(SampleVerticalPooledScroller scroller, int index)
    {
        (_scroller, _index) = (scroller, index);
        text.Text = $"{index}";
    }

    public void OnClick() => _scroller?.GoToItem(_index, animated: true, itemScrollCoef: 1, viewportScrollCoef: 0.5f);

    protected override void OnCreated() => button.Clicked += OnClick;
}
