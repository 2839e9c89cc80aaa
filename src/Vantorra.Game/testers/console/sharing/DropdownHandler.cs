namespace Vantorra.Game.Testers;

/// <summary>The share popup's choice of a destination.</summary>
public sealed class DropdownHandler : Component
{
    static readonly AppLocal<DropdownHandler?> _instance = new();

    public Dropdown dropdown = null!;
    public TextInput inputField = null!;

    string appChannel = "";
    string result = "";

    public static DropdownHandler? GetInstance() => _instance.Value;

    public string GetDropdownResult() => result;

    public string GetAppChannel() => appChannel;

    public bool IsDropDownOpened() => dropdown.IsOpen;

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnFirstFrame()
    {
        var options = dropdown.Options;
        inputField.Text = "";
        options.Clear();
        options.Add(InGameEditor.Instance.DefaultSlackChannel);
        if (Services.Find<ApplicationIdService>() is { } application)
            options.Add(appChannel = $"#app_{application.AppSlug}");
        if (!options.Contains(LogShare.BackupChannel))
            options.Add(LogShare.BackupChannel);
        options.Add(LogSystem.CustomChannelEntry);

        DropdownItemSelected(dropdown);
        dropdown.Changed += _ => DropdownItemSelected(dropdown);
    }

    void DropdownItemSelected(Dropdown d)
    {
        result = d.Options[d.Value];
        inputField.SceneObject.SetActive(result == LogSystem.CustomChannelEntry);
    }
}
