/*
 * Shows how far a collection has got as a row of marks and animates the newest mark or the whole
 * row. SetCollectionProgress clears the row, may raise the collection's shown count, and prepares
 * the AddElements routine, which starts at once or waits for ManuallyStartCoroutine. AddElements
 * creates the marks, then ticks the last unlocked one or hands over to TurnGolden.
 */
using static Vantorra.Game.Progression.CollectionProgressElement;

namespace Vantorra.Game.Progression;

/// <summary>A collection's items as a strip of check marks, which ticks off a new one or turns golden.</summary>
public sealed class CollectionProgressBar : Component
{
    const float StepSeconds = 0.3f;
    const float GoldenDelay = 1;

    // Set by the layout.
    public Graphic backgroundImage = null!;
    public Label collectionText = null!;
    public Template collectionProgressElementPrefab = null!;
    public Transform collectionProgressElementsParent = null!;

    readonly List<CollectionProgressElement> elements = [];
    IEnumerator? addElementsRoutine;
    Routine? collectionCompleteRoutine;

    public Graphic Background => backgroundImage;

    public IReadOnlyList<CollectionProgressElement> Elements => elements;

    /// <param name="isUnlocking">Ticks off one item more than the collection has shown so far.</param>
    public void SetCollectionProgress(
        ShopCollection? collection,
        ShopItem skin,
        bool isGolden = false,
        bool isUnlocking = true,
        bool manuallyStartRoutine = false)
    {
        StopAllRoutines();
        if (collection == null)
            return;

        Clear(collection.DisplayName);
        if (isUnlocking)
            collection.CurrentUnlockedItemsCount++;
        // The count is raised before this call because an iterator method captures its arguments
        // now, though its body runs only once the routine starts. A shown count of 2 thus becomes
        // 3: two marks start ticked and the third is animated.
        addElementsRoutine =
            AddElements(collection.CurrentUnlockedItemsCount, collection.Items.Length, isGolden, skin.XPAmount, isUnlocking);
        if (!manuallyStartRoutine)
            ManuallyStartCoroutine();
    }

    public void ManuallyStartCoroutine()
    {
        if (addElementsRoutine != null)
            StartRoutine(addElementsRoutine);
        // Forgetting the routine makes a second call do nothing; an iterator cannot be run again.
        addElementsRoutine = null;
    }

    /// <summary>
    /// Passes the full length as the unlocked count, so the last mark is the animated one, and
    /// leaves the collection's shown count as it was.
    /// </summary>
    public void SetCollectionProgressToMax(ShopCollection collection, bool isGolden = false)
    {
        Clear(collection.DisplayName);
        StartRoutine(AddElements(collection.Items.Length, collection.Items.Length, isGolden, xp: 0, isUnlocking: true));
    }

    /// <summary>For previews, which have no collection: it only clears the bar.</summary>
    public void SetCollectionProgressToMax(int amount, bool isGolden) => Clear(collectionText.Text);

    void Clear(string title)
    {
        // Must come before the marks are removed, since a waiting routine still indexes or walks
        // through them.
        StopAllRoutines();
        addElementsRoutine = null;
        collectionText.Text = title;
        elements.ForEach(element => element.SceneObject.Destroy());
        elements.Clear();
    }

    IEnumerator AddElements(int unlocked, int count, bool isGolden, int xp, bool isUnlocking)
    {
        // The shown count rises with each unlocking call and has no upper limit there, so the cap
        // keeps the index below within the row.
        unlocked = Math.Min(unlocked, count);
        // Marks that are ticked from the start. With 3 of 5 unlocked that is 5 for golden, 2 when
        // unlocking, as the third is ticked later, and otherwise 3.
        int ticked = isGolden ? count : isUnlocking ? unlocked - 1 : unlocked;
        for (int i = 0; i < count; i++)
        {
            elements.Add(SceneObject.Instantiate(collectionProgressElementPrefab, collectionProgressElementsParent)
                .Require<CollectionProgressElement>());
            elements[i].SetState(i < ticked ? State.ENABLED_DEFAULT : State.DISABLED);
        }

        if (isGolden && isUnlocking)
        {
            yield return Wait.Seconds(count * StepSeconds);
            collectionCompleteRoutine?.Stop();
            collectionCompleteRoutine = StartRoutine(TurnGolden());
        }
        else if (isUnlocking && unlocked > 0)
        {
            // The third mark waits 0.9 seconds, so a longer strip ticks its new mark later.
            yield return Wait.Seconds(unlocked * StepSeconds);
            elements[unlocked - 1].SetState(State.ENABLED_ANIMATED, xp);
        }
    }

    IEnumerator TurnGolden()
    {
        yield return Wait.Seconds(GoldenDelay);
        foreach (var element in elements)
        {
            element.SetState(State.ENABLED_GOLDEN);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
