namespace Vantorra.Game.Testers;

/// <summary>The parent of all cheat pages.</summary>
public sealed class VACheats : Component
{
    /// <summary>The editor's heading for the members of every page.</summary>
    public const string Group = "Cheats";

    static readonly Type[] PageOrder =
    [
        typeof(VACheatClock),
        typeof(VACheatDataCache),
        typeof(VACheatIncentives),
        typeof(VACheatMarket),
        typeof(VACheatModes),
        typeof(VACheatMultiPopup),
        typeof(VACheatNotificationsDebug),
        typeof(VACheatNotifications),
        typeof(VACheatNotificationsChannel),
        typeof(VACheatPachinko),
        typeof(VACheatRatingPopup),
        typeof(VACheatRemoteSettings),
        typeof(VACheatRemoteSettingsABTest),
        typeof(VACheatSetters),
        typeof(VACheatShop),
        typeof(VACheatTrophyRoad),
        typeof(VACheatBlackMarket),
    ];

    /// <summary>Sorts the pages, and every other class after them. Reflection promises no order.</summary>
    public static int PlaceOf(Type type) => Array.IndexOf(PageOrder, type) is >= 0 and var place ? place : PageOrder.Length;

    public void SetupCheats()
    {
        foreach (var type in ReflectionService.GetAllRegisteredCheats().OrderBy(PlaceOf))
        {
            var page = (AVACheat)Activator.CreateInstance(type)!;
            SceneObject.Holding(new SceneObject(page.GetConsoleDisplayName, page));
        }
    }
}
