namespace Vantorra.Game.UI;

/// <summary>Fades a canvas group in fixed steps, and switches it off once it is clear.</summary>
public sealed class UIFlowFadableCanvasGroup : Component
{
    public required CanvasGroup canvasGroup;
    public Canvas? linkedCanvas;
    public bool disableObjectOnClose = true;

    public void SetCanvasAlpha(float alpha)
    {
        canvasGroup.Alpha = alpha;
        canvasGroup.BlocksPointer = canvasGroup.Interactable = alpha != 0;
    }

    public void FadeCanvasGroup(float target, float seconds)
    {
        // An older fade would go on adding its steps, and could hide the object under this one.
        StopAllRoutines();
        SceneObject.SetActive(true);
        linkedCanvas?.Enabled = true;
        int steps = FixedSteps.In(seconds);
        if (steps == 0 || target == canvasGroup.Alpha)
            Finish(target);
        else
            StartRoutine(Fade(target, steps));
    }

    IEnumerator Fade(float target, int steps)
    {
        canvasGroup.Interactable = false;
        float step = (target - canvasGroup.Alpha) / steps;
        for (int i = 0; i < steps; i++)
        {
            canvasGroup.Alpha += step;
            yield return Wait.FixedStep;
        }

        Finish(target);
    }

    void Finish(float target)
    {
        SetCanvasAlpha(target);
        if (target != 0)
            return;

        if (disableObjectOnClose)
            SceneObject.SetActive(false);
        else
            linkedCanvas?.Enabled = false;
    }
}
