namespace Vantorra.Game.Core;

/// <summary>Keeps its object when another scene is loaded.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => SceneObject.SurvivesSceneLoads = true;
}
