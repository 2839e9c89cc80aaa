/*
 * Keeps the favourites, which are copies of rows in the tree, in a list of their own. AddFavorite
 * and RemoveFavorite change the rows and the dictionaries together and then call
 * UpdateFavoriteView, which hides the list when it is empty and otherwise sets its height. Static
 * members have no instance to serve as a key, so they have a separate dictionary. The height is
 * derived from cellHeight, so CreateUI must have set that first.
 */
namespace Vantorra.Game.Testers;

public sealed partial class InGameEditorUI
{
    const float ShrunkArrowDegrees = 90;

    // Set by the layout.
    public SceneObject favoriteView = null!;
    public RectTransform scrollViewRectTransform = null!;
    public RectTransform favCellsHolder = null!;
    public Transform favoriteToggleImgTransform = null!;

    /// <summary>The most favourites that show without scrolling.</summary>
    public float maxCells = 5;

    /// <summary>The favourites are folded away.</summary>
    public bool toogle;

    /// <summary>
    /// Keyed by member, then by instance. The inner dictionaries compare by reference, so two
    /// instances that count as equal still get a row each.
    /// </summary>
    readonly Dictionary<ParentExposedRepresentation, Dictionary<object, InGameEditorCell>> favoriteCells = [];
    readonly Dictionary<ParentExposedRepresentation, InGameEditorCell> favoriteStaticCells = [];

    public void AddFavorite(ParentExposedRepresentation member, object? instance)
    {
        GetOrCreateFavoriteCell(member, instance);
        UpdateFavoriteView();
    }

    public void RemoveFavorite(ParentExposedRepresentation member, object? instance)
    {
        // The row is destroyed before its entry goes, since the lookup needs that entry.
        FindFavoriteCell(member, instance)?.SceneObject.Destroy();
        RemoveFavoriteCell(member, instance);
        UpdateFavoriteView();

        // The star may have been taken from the copy, and its row in the tree must follow.
        RefreshShownRows();
    }

    public Dictionary<object, InGameEditorCell> GetOrCreateFavoriteDictionary(ParentExposedRepresentation member) =>
        favoriteCells.GetValueOrDefault(member) ?? (favoriteCells[member] = new(ReferenceEqualityComparer.Instance));

    public InGameEditorCell? GetOrCreateFavoriteCell(ParentExposedRepresentation member, object? instance)
    {
        if (FindFavoriteCell(member, instance) is { } known)
            return known;
        // Nothing is stored until a row has been made, so a member for which none can be created
        // adds nothing to the count.
        if (CellGroupInstance.CreateGenericCellFor(member.type, member, instance, favCellsHolder, favorite: true) is not { } copy)
            return null;
        return instance == null ? favoriteStaticCells[member] = copy : GetOrCreateFavoriteDictionary(member)[instance] = copy;
    }

    /// <summary>
    /// The member goes with its last copy. Left behind as a key with an empty dictionary, a method
    /// would still add its parameters to GetFavoriteCount.
    /// </summary>
    public void RemoveFavoriteCell(ParentExposedRepresentation member, object? instance)
    {
        if (instance == null)
            favoriteStaticCells.Remove(member);
        else if (favoriteCells.TryGetValue(member, out var copies) && copies.Remove(instance) && copies.Count == 0)
            favoriteCells.Remove(member);
    }

    /// <summary>In rows, so a method's parameters count too.</summary>
    public int GetFavoriteCount() =>
        favoriteStaticCells.Count
        + favoriteCells.Values.Sum(copies => copies.Count)
        + favoriteCells.Keys.OfType<ExposedMethodRepresentation>().Sum(member => member.method.GetParameters().Length);

    public void UpdateFavoriteView()
    {
        EnableFavoriteView(GetFavoriteCount() > 0);
        if (!favoriteView.ActiveSelf)
            return;

        SetFavoriteScrollViewHeight(toogle ? 0 : GetCalculatedFavoritescrollViewHeight());
        RebuildFavoriteLayout();
    }

    public void ToggleFavoriteShrink()
    {
        // The height decides, not the flag: a list 468 high is open, so toogle becomes true, the
        // height 0 and the arrow turns to 90 degrees. The next call finds 0 and opens the list
        // again.
        toogle = scrollViewRectTransform.Size.Y >= 1;
        SetFavoriteScrollViewHeight(toogle ? 0 : GetCalculatedFavoritescrollViewHeight());
        favoriteToggleImgTransform.LocalRotation = toogle ? ShrunkArrowDegrees : 0;
    }

    public void EnableFavoriteView(bool enable = true) => favoriteView.SetActive(enable);

    /// <summary>
    /// With rows 156 high, a count of 3 gives 468, while 8 is held at maxCells and gives 5 * 156 =
    /// 780; the rest scrolls.
    /// </summary>
    public float GetCalculatedFavoritescrollViewHeight() => cellHeight * Math.Min(GetFavoriteCount(), maxCells);

    public void SetFavoriteScrollViewHeight(float height) =>
        scrollViewRectTransform.SizeDelta = scrollViewRectTransform.SizeDelta with { Y = height };

    /// <summary>A favourite has two rows. The one that was edited is left as the tester typed it.</summary>
    internal void RefreshTwinOf(InGameEditorCell edited)
    {
        foreach (var row in editor.GetAllInChildren<InGameEditorCell>())
        {
            if (row != edited && row.representation == edited.representation && row.instance == edited.instance)
                row.UpdateVisualValue();
        }
    }

    InGameEditorCell? FindFavoriteCell(ParentExposedRepresentation member, object? instance) =>
        instance == null
            ? favoriteStaticCells.GetValueOrDefault(member)
            : favoriteCells.GetValueOrDefault(member)?.GetValueOrDefault(instance);
}
