namespace Vantorra.Game.Online;

/// <summary>Marks, for designers, the moment at which the rating dialog would show.</summary>
public static class RatePopupEditorView
{
    const int SortingOrder = 900;

    public static void Show()
    {
        var view = Kit.Canvas(nameof(RatePopupEditorView), SortingOrder);
        Scene.Add(view.Holding(Kit.Button("Rate App!", Palette.Neutral, view.Destroy, width: 300, height: 100)));
    }
}
