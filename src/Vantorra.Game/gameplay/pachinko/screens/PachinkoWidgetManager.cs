/*
 * Builds the home page's pachinko widget and keeps its caption current. Build hands the caption's
 * label to the component, and enabling it starts a routine that rewrites the label and then waits
 * one real second, for as long as the settings have a linked timer.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The home page's way to pachinko. Its caption counts down only while the ticket settings hold a window.</summary>
public sealed class PachinkoWidgetManager : Component
{
    public required Label timeLeftText;

    public static SceneObject Build()
    {
        var caption = Kit.Title("Lucky Drop", 32).Out(out Label text);
        var widget = new PachinkoWidgetManager { timeLeftText = text };
        var dot = Kit.Badge().CenteredAt(Anchor.TopRight, -28, -20).With(new IdleMotion { Pulse = 0.08f, Period = 1.2f });
        return HomePageLayout.Widget("Pachinko Widget", Kit.Picture("icons/mode-pachinko", 144), caption, widget.OpenPachinkoPage)
            .Holding(dot)
            .With(widget, new PachinkoNotificationDotManager { holder = dot });
    }

    public void OpenPachinkoPage() => UIFlowManager.Instance.OpenCustomPage(UIPage.PachinkoPage);

    protected override void OnEnabled() => StartRoutine(CountDown(GameManager.Instance.pachinkoManager.Timer));

    IEnumerator CountDown(PachinkoTimerConfig tickets)
    {
        // Tested again after each wait. When the loop ends the caption keeps its last text, and
        // nothing restarts the count until the component is enabled again.
        while (tickets.LinkedTimer != null)
        {
            timeLeftText.Text = tickets.GetRemainingTimeString(keepSeconds: true);
            yield return Wait.RealSeconds(1);
        }
    }
}
