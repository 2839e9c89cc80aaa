/*
 * Switches one check mark between empty, ticked, newly ticked and golden. SetState applies the
 * still look first; for the two animated states it then plays the pop-in and leaves the XP pill or
 * the golden check to a delayed callback.
 */
namespace Vantorra.Game.Progression;

/// <summary>One check mark of a <see cref="CollectionProgressBar"/>.</summary>
public sealed class CollectionProgressElement : Component
{
    const float XpDelay = 0.5f;
    const float GoldenDelay = 0.1f;

    // Set by the layout.
    public PopIn an = null!;
    public SceneObject checkmarkSlot = null!;
    public SceneObject checkmarkParent = null!;
    public SceneObject checkmark = null!;
    public SceneObject checkmarkGolden = null!;
    public SceneObject xpFx = null!;
    public Label xpAmountText = null!;

    public enum State
    {
        DISABLED = 0,
        ENABLED_DEFAULT = 1,
        ENABLED_ANIMATED = 2,
        ENABLED_GOLDEN = 3,
    }

    public State CurrentState { get; private set; }

    public void SetState(State state, int xpAmount = 0)
    {
        StopAllRoutines();
        CurrentState = state;
        checkmarkSlot.SetActive(state == State.DISABLED);
        checkmarkParent.SetActive(state != State.DISABLED);
        checkmark.SetActive(state != State.DISABLED);
        // Both extras start hidden in each state, so ENABLED_GOLDEN shows the plain check until
        // TurnGolden swaps it 0.1 seconds later.
        checkmarkGolden.SetActive(false);
        xpFx.SetActive(false);

        if (state == State.ENABLED_ANIMATED)
        {
            // No XP gives an empty text instead of "+0", as when the bar is filled to the maximum;
            // 25 gives "+25".
            xpAmountText.Text = xpAmount == 0 ? "" : $"+{xpAmount}";
            an.Play();
            this.ExecuteWithDelay(XpDelay, () => xpFx.SetActive(true));
        }
        else if (state == State.ENABLED_GOLDEN)
        {
            an.Play();
            this.ExecuteWithDelay(GoldenDelay, TurnGolden);
        }
    }

    void TurnGolden()
    {
        checkmark.SetActive(false);
        checkmarkGolden.SetActive(true);
    }
}
