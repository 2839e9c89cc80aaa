/*
 * Keeps a member's favourite mark in the local cache and shows it on the star. No field holds the
 * state: IsFavorite reads the cache on each call, so the setters write there first and call
 * UpdateFavoriteUI last.
 */
namespace Vantorra.Game.Testers;

public sealed partial class InGameEditorCell
{
    /// <summary>The first rows are built before the services are up; until then nothing is read or stored.</summary>
    static DataCacheLocal? Cache => ServicesManager.Instance is { IsInitialized: true } ? Services.Find<DataCacheLocal>() : null;

    bool IsForcedFavorite => representation is { exposeAttribute.ForceFavorite: true };

    /// <summary>
    /// Joins the member's key with the object's storage name, so the same member can be marked for
    /// one object and not for another.
    /// </summary>
    public string GetFavoriteCacheKey() => $"{representation?.GetFavoriteKey()}_{ShownObjects.StorageNameOf(instance)}";

    public bool IsFavorite() => IsForcedFavorite || Cache?.GetBool(GetFavoriteCacheKey(), false) == true;

    public void SetFavorite()
    {
        if (representation == null)
            return;

        Cache?.SetBool(GetFavoriteCacheKey(), true);
        Window?.AddFavorite(representation, instance);
        UpdateFavoriteUI();
    }

    public void UnsetFavorite()
    {
        if (representation == null)
            return;

        Cache?.SetBool(GetFavoriteCacheKey(), false);
        // A forced favourite keeps its place in the window, and its star stays lit because
        // IsFavorite still returns true.
        if (!IsForcedFavorite)
            Window?.RemoveFavorite(representation, instance);
        UpdateFavoriteUI();
    }

    public void ToggleFavorite()
    {
        if (IsFavorite())
            UnsetFavorite();
        else
            SetFavorite();
    }

    public void UpdateFavoriteUI() => refs.favButtonImg?.Sprite = IsFavorite() ? refs.favSelectedImg : refs.favNotSelectedImg;
}
