namespace Vantorra.Engine;

/// <summary>Notes the pages that were asked for, and shows none.</summary>
public sealed class BrowserRecorder : IBrowser
{
    readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    public bool Open(Uri page)
    {
        opened.Add(page);
        return true;
    }
}
