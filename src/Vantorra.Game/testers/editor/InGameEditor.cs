using System.Text.Json.Serialization;

namespace Vantorra.Game.Testers;

/// <summary>The testers' editor: its settings, its start at launch, and the showing and hiding of its window.</summary>
public sealed partial class InGameEditor : IAssetSingleton
{
    public const string ResourcesFolderName = "InGameEditor";
    public const string FileName = "InGameEditor";
    public const string DISPLAY_CONSOLE_BY_DEFAULT_KEY = "displayConsoleByDefault";

    static readonly AppLocal<InGameEditor?> _instance = new();

    [JsonIgnore]
    public TemplateRefs templateRefs = new();
    public OpenEditorButtonVariables openEditorButtonVariables = new();
    public ShowFPS showFPSCounter = new();
    public string defaultSlackChannel = "#share-logs";
    public NotificationSettings notificationSettings = new();

    /// <summary>The view of the window: the log console, or else the tree of members.</summary>
    public bool displayConsoleByDefault;

    InGameEditorUI? _editorCanvas;

    public static bool IsAvailable => QuorvelerChecker.IsQuorveler();

    public static InGameEditor Instance => _instance.Value ??= LoadFromFolder() ?? AssetSingleton<InGameEditor>.Instance;

    [JsonIgnore]
    public string DefaultSlackChannel => defaultSlackChannel;

    [JsonIgnore]
    public Template? EditorUITemplate => templateRefs.editorUITemplate;

    /// <summary>The window, found or made on first use. Players have none.</summary>
    [JsonIgnore]
    public InGameEditorUI? EditorCanvas => _editorCanvas.IsAlive() || !IsAvailable ? _editorCanvas : _editorCanvas = FindOrCreateWindow();

    public static void CreateCurrentInstance() => _ = Instance;

    public static InGameEditor CreateOrFetchInstance() => _instance.Value ??=
        Content.FindSettings<InGameEditor>(FileName)
        ?? Content.Loaded.Select(loaded => loaded.Record).OfType<InGameEditor>().FirstOrDefault()
        ?? LoadFromFolder()
        ?? new InGameEditor();

    /// <summary>Does nothing: the running game never writes its content.</summary>
    public static void SaveInstance()
    {
    }

    public static void OnGameStartStatic()
    {
        if (IsAvailable)
            Instance.OnGameStart();
    }

    /// <inheritdoc cref="SaveInstance"/>
    public void SaveAssets()
    {
    }

    public void OnInit()
    {
    }

    public void OnGameStart()
    {
        if (EditorCanvas is not { } window)
            return;

        window.Transform.SetParent(null);
        window.SceneObject.SetActive(true);
        window.SceneObject.SurvivesSceneLoads = true;
        Hide();
        window.CreateUI();
    }

    public void Show()
    {
        if (_editorCanvas is not { } window)
            return;

        window.SetOpen(true);
        displayConsoleByDefault = Preferences.GetInt(DISPLAY_CONSOLE_BY_DEFAULT_KEY, 1) == 1;
        UpdateStoredView();
        window.CreateUI();

        var console = LogSystem.GetInstance();
        console?.SetClosed(false);
        console?.FilterText();
    }

    public void Hide()
    {
        LogSystem.GetInstance()?.SetClosed(true);
        _editorCanvas?.SetOpen(false);
    }

    public void UpdateStoredView() => _editorCanvas?.SetView(displayConsoleByDefault);

    /// <summary>Changes between the console and the tree, and remembers the choice.</summary>
    public void Switch()
    {
        displayConsoleByDefault = !displayConsoleByDefault;
        UpdateStoredView();
        Preferences.SetInt(DISPLAY_CONSOLE_BY_DEFAULT_KEY, displayConsoleByDefault ? 1 : 0);
        if (displayConsoleByDefault)
            LogSystem.GetInstance()?.UpdateViewport();
    }

    public void InvokeMethodPopup(bool active) => _editorCanvas?.invokeMethodPopup.SetActive(active);

    static InGameEditor? LoadFromFolder() => Content.FindSettings<InGameEditor>($"{ResourcesFolderName}/{FileName}");

    InGameEditorUI? FindOrCreateWindow()
    {
        if (Scene.Find<InGameEditorUI>() is { } found)
            return found;
        if (EditorUITemplate is { } template)
            return SceneObject.Instantiate(template).Require<InGameEditorUI>();

        Log.Error("Couldn't find the InGame Editor in the Scene and no prefab was defined for instantiation.");
        return null;
    }
}
