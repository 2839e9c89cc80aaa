namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Taps the top centre of the screen, where staff have an invisible button.</summary>
    public void OpenEditor() => Tap(new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeight - 20));

    /// <summary>Opens the editor's tree, and taps these headings or buttons in turn.</summary>
    public void OpenEditorTree(params string[] taps)
    {
        OpenEditor();
        if (InGameEditor.Instance.displayConsoleByDefault)
            Tap("Parameters");
        foreach (string target in taps)
            Tap(target);
    }

    /// <summary>Types over all the text of an input, key by key.</summary>
    public void Retype(string inputName, string text)
    {
        Tap(inputName);
        var input = TextInput.Focused ?? throw Failure($"\"{inputName}\" is no text input.");

        // The new text goes in first, since a numeric input that is emptied fills itself with a 0.
        int oldLength = input.Text.Length;
        PressKey(Key.Home);
        foreach (char character in text)
            Type(character.ToString());
        for (int i = 0; i < oldLength; i++)
            PressKey(Key.Delete);
    }
}
