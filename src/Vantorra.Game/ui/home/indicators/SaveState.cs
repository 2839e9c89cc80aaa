namespace Vantorra.Game.UI;

/// <summary>Tells indicators whether the save may be read yet.</summary>
public static class SaveState
{
    public static bool IsMigrated => GameManager.Instance.IsAlive() && GameManager.Instance.patcher.IsInitialized;
}
