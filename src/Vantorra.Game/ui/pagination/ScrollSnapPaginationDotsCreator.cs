using System.Globalization;

namespace Vantorra.Game.UI;

/// <summary>A row of numbered toggles, one for each page of a pager.</summary>
public sealed class ScrollSnapPaginationDotsCreator : Component
{
    public Template pageDotTemplate = PaginationDotsLayout.Dot;

    readonly List<Toggle> dots = [];

    public void Init(int amount)
    {
        Transform.ForAllChildren(child => child.SceneObject.Destroy());
        dots.Clear();
        for (int page = 0; page < amount; page++)
        {
            string number = (page + 1).ToString(CultureInfo.InvariantCulture);
            var dot = SceneObject.Instantiate(pageDotTemplate, Transform).Named($"Page {number}").Out(out Label label).Require<Toggle>();
            label.Text = number;
            dot.Group = dots;
            dots.Add(dot);
        }

        Show(0);
    }

    /// <summary>Lights the dot of a page, without acting as a click on it.</summary>
    public void Show(int page) => dots.ElementAtOrDefault(page)?.IsOn = true;
}
