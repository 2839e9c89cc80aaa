namespace Vantorra.Engine.Tests;

public class LinkTests
{
    [Theory]
    [InlineData("https://example.com/a b?c=$(d)", "https://example.com/a%20b?c=$(d)")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void OnlyWebPagesReachTheBrowser(string? address, string? opened)
    {
        var browser = new BrowserRecorder();
        using var app = new HeadlessApp(host => host with { Devices = new Devices { Browser = browser } });

        Assert.Equal(opened != null, Device.OpenLink(address));
        Assert.Equal(opened, browser.Opened.SingleOrDefault()?.AbsoluteUri);

        // A refusal is written down for whoever reads the log, as information rather than a warning that tools flash.
        Assert.Equal(opened == null ? [LogType.Log] : [], app.LogLines.Select(line => line.Type));
    }
}
