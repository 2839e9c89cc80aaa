namespace Vantorra.Game.Testers;

/// <summary>The parts of a row, in the list or in the details view.</summary>
public sealed class LogTemplate : Component
{
    public Graphic background = null!;
    public Image type = null!;
    public Label description = null!;
    public Label index = null!;

    public Graphic GetBackground() => background;

    public Image GetImageType() => type;

    public Label GetDescription() => description;

    public Label GetIndex() => index;

    public void SetBackground(Graphic img) => background = img;

    public void SetImageType(Image img) => type = img;

    public void SetDescription(Label txt) => description = txt;

    public void SetIndex(Label id) => index = id;
}
