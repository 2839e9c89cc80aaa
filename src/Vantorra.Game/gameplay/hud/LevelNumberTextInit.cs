/*
 * Fills the label on its own scene object with the current level of one mode each time it is
 * enabled, or when UpdateText is called. Describe picks the mode from the force flags, with
 * challenge ahead of grapple and grapple ahead of skin coins.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Writes a mode's next level into the label beside it; the normal mode's unless another is forced.</summary>
public sealed class LevelNumberTextInit : Component
{
    public bool addTargetLevel = true;
    public bool isInShop;
    public bool addPrefix = true;
    public bool forceChallenge;
    public bool forceGrapple;
    public bool forceSkinCoins;

    public void UpdateText()
    {
        // Until the save is migrated, the label keeps the text it has.
        if (SaveState.IsMigrated)
            SceneObject.Require<Label>().Text = Describe();
    }

    protected override void OnEnabled() => UpdateText();

    static GameMode Mode(GameModeType type) => GameManager.Instance.modeManager.GetGameMode(type)!;

    string Describe()
    {
        if (forceChallenge)
        {
            var challenge = Mode(GameModeType.Challenge);
            // With 40 levels defined, 12 unlocked and a current level of 13, this gives 12 and the
            // label reads "Challenge 12 / 12".
            int last = Math.Min(challenge.DefinedLevelCount, challenge.GetUnlockedLevels());
            return Prefixed("Challenge ", Math.Min(challenge.GetCurrentLevel(), last)) + (addTargetLevel ? $" / {last}" : "");
        }

        if (forceGrapple)
            return Prefixed("Grapple ", Mode(GameModeType.MechanicalGrapple).GetCurrentLevel());

        return forceSkinCoins ? "" : Prefixed("Stage ", Mode(GameModeType.Normal).GetCurrentLevel());
    }

    string Prefixed(string prefix, int level) => addPrefix ? $"{prefix}{level}" : $"{level}";
}
