/*
 * Turns the typed days, hours, minutes and seconds into an end date and counts down to it. A click
 * drops the previous timer, adds the amounts to the current date of the ClockManager and
 * subscribes to a new GenericTimer. The time is redrawn on each frame and on the timer's events,
 * while messages go to a status label that a routine clears.
 */
namespace Vantorra.Game.Testers;

/// <summary>Runs one test countdown on the game clock, and reports its events.</summary>
public sealed class TimerTestScreen : Component
{
    const float StatusSeconds = 5;

    /// <summary>Its options are in the order of <see cref="TimerManager.TimeFormat"/>.</summary>
    public Dropdown dropdown = null!;
    public TextInput daysInput = null!, hoursInput = null!, minutsInput = null!, secondsInput = null!;
    public Label timerTxt = null!;
    public Label statusText = null!;
    public Button button = null!;

    GenericTimer? genericTimer;
    Routine? statusMessageRoutine;
    ClockManager? _clockManager;

    public void OnButtonClick()
    {
        // The handlers are removed before the old timer is disposed of, so that it can no longer
        // write to the labels of its successor.
        if (genericTimer != null)
        {
            genericTimer.onTimerFinished -= OnTimerFinished;
            genericTimer.onTimerStarted -= OnTimerStarted;
            genericTimer.onTimerUpdated -= ShowTime;
            genericTimer.Timer.Dispose();
        }

        var end = (_clockManager ??= ClockManager.Service).GetDate();
        // The chain stops at the first amount that fails, so just one error is shown. With 0, 0, 1
        // and 30 the end lies 90 seconds ahead.
        bool isRead = TryAdd(ref end, daysInput, TimeSpan.SecondsPerDay, "days")
            && TryAdd(ref end, hoursInput, TimeSpan.SecondsPerHour, "hours")
            && TryAdd(ref end, minutsInput, TimeSpan.SecondsPerMinute, "minuts")
            && TryAdd(ref end, secondsInput, 1, "seconds");
        if (!isRead)
            return;

        genericTimer = new GenericTimer(end);
        genericTimer.onTimerFinished += OnTimerFinished;
        genericTimer.onTimerStarted += OnTimerStarted;
        genericTimer.onTimerUpdated += ShowTime;
    }

    protected override void OnCreated() => button.Clicked += OnButtonClick;

    // Hiding the screen ended the routine that would have cleared the status.
    protected override void OnEnabled() => statusText.Text = "";

    /// <summary>
    /// Drawing on each frame also makes a newly chosen format visible at once.
    /// </summary>
    protected override void OnFrame() => ShowTime();

    bool TryAdd(ref DateTime date, TextInput input, long secondsInUnit, string unit)
    {
        bool isNumber = int.TryParse(input.Text, Device.Facts.Culture, out int amount);
        // The product is a long, as int.MaxValue days in seconds would overflow an int.
        long seconds = amount * secondsInUnit;
        // AddSeconds throws outside the range of DateTime, so the distance to both ends is checked
        // first. Negative amounts pass as long as the date stays in range.
        if (isNumber && seconds > (DateTime.MinValue - date).TotalSeconds && seconds < (DateTime.MaxValue - date).TotalSeconds)
        {
            date = date.AddSeconds(seconds);
            return true;
        }

        ShowStatus($"Error parsing {unit} ! Please enter a valid amount of {unit}");
        return false;
    }

    void OnTimerStarted()
    {
        ShowStatus("Timer started !");
        ShowTime();
    }

    void OnTimerFinished() => ShowStatus("Ding !");

    void ShowTime()
    {
        if (genericTimer != null)
            timerTxt.Text = TimerManager.GetStringFromSeconds(genericTimer.GetCurrentDuration(), (TimerManager.TimeFormat)dropdown.Value);
    }

    void ShowStatus(string message)
    {
        // An older routine left running would clear the new message too early: one shown 3 seconds
        // after another would vanish after 2.
        statusMessageRoutine?.Stop();
        statusMessageRoutine = StartRoutine(ShowForAWhile(message));
    }

    IEnumerator ShowForAWhile(string message)
    {
        statusText.Text = message;
        yield return Wait.Seconds(StatusSeconds);
        statusText.Text = "";
    }
}
