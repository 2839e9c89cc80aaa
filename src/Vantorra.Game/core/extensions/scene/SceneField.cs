namespace Vantorra.Game.Core;

/// <summary>A setting that names a scene.</summary>
public sealed class SceneField
{
    public string sceneName = "";

    public static implicit operator string(SceneField field) => field.sceneName;
}
