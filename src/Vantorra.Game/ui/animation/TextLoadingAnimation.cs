namespace Vantorra.Game.UI;

/// <summary>Puts dots after the text of its object's label, one more each second, from none to three.</summary>
public sealed class TextLoadingAnimation : Component
{
    Label label = null!;
    string[] texts = [];

    protected override void OnFirstFrame()
    {
        label = SceneObject.Require<Label>();
        string text = label.Text;
        texts = [text, text + ".", text + "..", text + "..."];
    }

    protected override void OnFrame() => label.Text = texts[(int)Time.RealTime % texts.Length];
}
