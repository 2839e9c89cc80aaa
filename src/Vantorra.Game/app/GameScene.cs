namespace Vantorra.Game;

/// <summary>The second scene, in which the whole game is played.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        FlowCanvas.Build(Screens.All()),
    ];
}
