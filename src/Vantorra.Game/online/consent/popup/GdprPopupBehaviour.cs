namespace Vantorra.Game.Online;

/// <summary>The consent popup: three pages, of which one shows. It cannot be left without answering.</summary>
public sealed class GdprPopupBehaviour : Component
{
    /// <summary>In the order of <see cref="PageName"/>.</summary>
    public AbstractPage[] _pages = [];

    public event Action<Dictionary<string, int>>? OnClosed;

    public enum PageName
    {
        FirstPage,
        MainPage,
        Partners,
    }

    public ConsentStorage ConsentStorage { get; private set; } = null!;

    public GDPRManager GdprManager { get; private set; } = null!;

    public void DisplayPopup(GDPRManager gdprManager)
    {
        GdprManager = gdprManager;
        ConsentStorage = Services.FindRegistered<ConsentStorage>()!;
        if (ConsentStorage.NeedsStartPopup())
            DisplayFirstPage();
        else
            DisplayMainPage();
    }

    public void DisplayFirstPage() => SwitchPage(PageName.FirstPage, null);

    public void DisplayMainPage() => SwitchPage(PageName.MainPage, ConsentStorage.consentMap);

    public void DisplayPartnersPage(string[] data) => SwitchPage(PageName.Partners, data);

    /// <summary>A page is set up once, and keeps its state while another shows.</summary>
    public void SwitchPage(PageName name, object? data)
    {
        foreach (var other in _pages)
            other.SceneObject.SetActive(false);

        var page = _pages[(int)name];
        page.SceneObject.SetActive(true);
        if (!page.AlreadyInitialized)
            page.Init(this, data);
        else if (name == PageName.Partners)
            page.UpdateData(data);
    }

    public void ClosePopup(Dictionary<string, int> answers) => OnClosed?.Invoke(answers);
}
