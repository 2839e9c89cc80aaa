namespace Vantorra.Game.Testers;

/// <summary>One toast. It rises for as long as it lives, then goes back to its view's pool.</summary>
public sealed class NotificationText : Component
{
    const float Rise = 200;

    public required CanvasGroup _group;
    public required Label _textField;

    NotificationView? _parentView;
    Vector2 _originalAnchoredPosition;
    Vector2 _animationAnchoredPosition;
    float _totalAnimationTime;
    float _animationTime;

    public void Setup(NotificationView parentView) => _parentView = parentView;

    public void Show(LogEntry logEntry, NotificationsViewSettings settings)
    {
        if (settings.messageOnScreenTime <= 0)
        {
            Hide();
            return;
        }

        _totalAnimationTime = _animationTime = settings.messageOnScreenTime / NotificationsViewSettings.MillisecondsInSecond;
        _textField.Text = logEntry.GetLogShortDescription();
        _textField.Color = settings.color;
        _group.Alpha = 1;
        RectTransform.AnchoredPosition = _animationAnchoredPosition = _originalAnchoredPosition;
        Enabled = true;
    }

    public void Hide()
    {
        _group.Alpha = 0;
        _parentView?.OnTextHidden(this);
        Enabled = false;
    }

    protected override void OnCreated()
    {
        _group.Alpha = 0;
        _originalAnchoredPosition = RectTransform.AnchoredPosition;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        _animationTime -= Time.UnscaledDeltaTime;
        _animationAnchoredPosition.Y = _originalAnchoredPosition.Y + Rise * (1 - Maths.Clamp01(_animationTime / _totalAnimationTime));
        RectTransform.AnchoredPosition = _animationAnchoredPosition;
        if (_animationTime <= 0)
            Hide();
    }
}
