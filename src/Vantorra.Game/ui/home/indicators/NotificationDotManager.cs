/*
 * The count is not stored: UpdateUI asks the callback for it anew and shows or hides the holder
 * accordingly. It runs on enabling and on three shop events, whose arguments it ignores.
 * Registrations last from OnEnabled to OnDisabled, and the two must stay paired.
 */
namespace Vantorra.Game.UI;

/// <summary>Shows a dot while a count is above zero, and counts again whenever the shop changes.</summary>
public sealed class NotificationDotManager : Component
{
    public SceneObject? holder;
    public Label? countText;
    public bool shouldSetText;
    public SerializableCallbackInt? calculateNotificationCountCallback;
    public AEventBus<ShopItem> _shopItemUpdated = ShopEvents.ItemUpdated;
    public AEventBus<ShopItem> _shopItemSelected = ShopEvents.ItemSelected;
    public AEventBus<ShopCategory>? _categoryUpdated = ShopEvents.CategoryUpdated;

    public delegate int SerializableCallbackInt();

    public void UpdateUI()
    {
        // Without a living holder or a callback, the dot stays as it was.
        if (!holder.IsAlive() || calculateNotificationCountCallback == null)
            return;

        int count = calculateNotificationCountCallback();
        holder.SetActive(count > 0);
        if (shouldSetText)
            countText?.Text = $"{count}";
    }

    protected override void OnEnabled()
    {
        _shopItemUpdated.Register(OnItemChanged);
        _shopItemSelected.Register(OnItemChanged);
        _categoryUpdated?.Register(OnCategoryChanged);
        // Shop changes made while this was disabled went unheard, so the dot must catch up here.
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        _shopItemUpdated.Unregister(OnItemChanged);
        _shopItemSelected.Unregister(OnItemChanged);
        _categoryUpdated?.Unregister(OnCategoryChanged);
    }

    void OnItemChanged(ShopItem item) => UpdateUI();

    void OnCategoryChanged(ShopCategory category) => UpdateUI();
}
