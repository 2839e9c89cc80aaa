namespace Vantorra.Game.Testers;

/// <summary>The editor's page about itself. What is set here lasts until the game ends.</summary>
[ExposeClass]
public sealed class UtilityFunctions : Component
{
    const string Group = "Utility";

    static readonly AppLocal<bool> closesAfterInvoking = new();

    public SceneObject? console;
    public SceneObject? fpsCounter;

    [ExposeField(GroupName = Group)]
    public bool showConsole;

    [ExposeField(GroupName = Group)]
    public bool showFPS;

    [ExposeProperty(GroupName = Group)]
    public static bool closeAfterInvokingMethod { get => closesAfterInvoking.Value; set => closesAfterInvoking.Value = value; }

    [ExposeMethod(GroupName = Group)]
    public void Apply()
    {
        console?.SetActive(showConsole);
        fpsCounter?.SetActive(showFPS);

        var editor = InGameEditor.Instance;
        editor.openEditorButtonVariables.isInvisible = !showConsole;
        editor.EditorCanvas?.SetupButton(editor.openEditorButtonVariables);
    }

    protected override void OnCreated()
    {
        SceneObject.SurvivesSceneLoads = true;
        showConsole = !InGameEditor.Instance.openEditorButtonVariables.isInvisible;
        showFPS = InGameEditor.Instance.showFPSCounter.enabled;
    }
}
