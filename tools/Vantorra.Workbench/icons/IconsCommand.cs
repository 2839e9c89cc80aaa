using System.Globalization;
using System.Xml.Linq;

namespace Vantorra.Workbench;

/// <summary>Draws the game's app icon into the icon files that a published game is handed over with.</summary>
public sealed class IconsCommand : ICommand
{
    const string IconArt = "content/art/ui/app-icon.svg";
    const string Packaging = "src/Vantorra.Desktop/packaging";

    /// <summary>Linux menus look for an application's icon of this size first.</summary>
    const int MenuSide = 256;

    /// <summary>
    /// The art's rounded square fills all but 4 of its 128 units a side. On a Mac, an app's square fills 824 of 1024, and
    /// one that filled more would stand larger than its neighbours in the Dock.
    /// </summary>
    const float ArtSquare = 120f / 128, MacSquare = 824f / 1024;

    public string Usage => "icons";

    public string Summary => $"draws {IconArt} into the macOS bundle's and the Linux menu's icon files in {Packaging}/";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        arguments.RejectRest();
        if (!File.Exists(IconArt) || !Directory.Exists(Packaging))
            throw new LaunchException("Run this in the folder that holds content/ and src/.");

        var drawn = Directory.CreateTempSubdirectory("vantorra-icons-");
        try
        {
            string art = File.ReadAllText(IconArt);
            byte[] Draw(string svg, int side) => DrawPng(svg, side, Path.Combine(drawn.FullName, $"{side}.png"));
            File.WriteAllBytes(Path.Combine(Packaging, "vantorra.png"), Draw(art, MenuSide));
            string macArt = Shrunk(art, MacSquare / ArtSquare);
            var mac = AppleIconFile.Write(side => Draw(macArt, side));
            File.WriteAllBytes(Path.Combine(Packaging, "Vantorra.icns"), mac);
            Console.WriteLine(
                $"icons: vantorra.png at {MenuSide} pixels, Vantorra.icns at {string.Join(", ", AppleIconFile.Sides)} pixels");
        }
        finally
        {
            drawn.Delete(recursive: true);
        }

        return true;
    }

    // A picture of its own for each size, so that none is drawn from another's pixels.
    static byte[] DrawPng(string svg, int side, string path)
    {
        var art = Sprite.FromSvg("app-icon", () => svg);
        using var surface = new PixelSurface(new PixelSize(side, side));
        surface.DrawSprite(art);
        surface.SavePng(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>The same picture, scaled about its middle within the same canvas.</summary>
    static string Shrunk(string svg, float scale)
    {
        int start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        string box = XElement.Parse(svg).Attribute("viewBox")?.Value
            ?? throw new LaunchException($"{IconArt}: the picture needs a viewBox");
        float[] viewBox = [.. box.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        var middle = (X: viewBox[0] + viewBox[2] / 2, Y: viewBox[1] + viewBox[3] / 2);
        string transform = FormattableString.Invariant(
            $"translate({middle.X} {middle.Y}) scale({scale}) translate({-middle.X} {-middle.Y})");
        return $"{svg[..start]}<g transform=\"{transform}\">{svg[start..end]}</g>{svg[end..]}";
    }
}
