namespace Vantorra.Game.Core;

/// <summary>Keeps its object when another scene is loaded, unless an object with the same tag is there already.</summary>
public sealed class DontDestroyServiceWithTagOnLoad : Component
{
    public required string uniqueTag;

    protected override void OnCreated()
    {
        SceneObject.SurvivesSceneLoads = true;
        if (Scene.Find(other => other != SceneObject && other.Tag == uniqueTag) != null)
            SceneObject.Destroy();
    }
}
