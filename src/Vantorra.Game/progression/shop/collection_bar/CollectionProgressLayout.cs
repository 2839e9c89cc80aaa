/*
 * Builds the scene objects of the progress strip and connects them to its components. Build puts a
 * title and an empty row of marks on a card and hands Element to the bar as a template, so a mark
 * exists only once the bar instantiates it. The Out calls fill the fields that the components need
 * later.
 */
namespace Vantorra.Game.Progression;

/// <summary>A <see cref="CollectionProgressBar"/>, which springs up whenever it is shown.</summary>
public static class CollectionProgressLayout
{
    const float MarkSize = 96;
    const float XpPillHeight = 56;

    /// <summary>Room under the marks for the XP that a new mark brings, so that its pill lies on the card and clear of the mark.</summary>
    const float RoomUnderMarks = XpPillHeight + 16;

    /// <summary>
    /// Comes to 176 + 56 + 16 = 248, so a taller pill makes the card taller too.
    /// </summary>
    const float Height = 176 + RoomUnderMarks;

    public static SceneObject Build()
    {
        var marks = Kit.Row().At(Anchor.Bottom, 0, RoomUnderMarks);
        var bar = new CollectionProgressBar
        {
            collectionProgressElementPrefab = Element,
            collectionProgressElementsParent = marks.Transform,
        };
        var title = Kit.Title("", TextSize.Body).Sized(640, 56).At(Anchor.Top, 0, -16).Out(out bar.collectionText);
        return Kit.Card().Sized(720, Height).Named("Collection").Out(out bar.backgroundImage).Holding(title, marks).With(
            bar,
            new PopIn { From = 0, Delay = 0.15f });
    }

    static SceneObject Element()
    {
        // SetState plays this pop-in itself, so marks that are already ticked appear without
        // motion.
        var element = new CollectionProgressElement { an = new PopIn { From = 0.2f, PlayOnEnable = false } };
        var marks = Kit.Group(
            "Marks",
            Mark(Palette.Confirm).Out(out element.checkmark),
            Mark(Palette.Gold).Out(out element.checkmarkGolden));
        // The centre lies 8 + 28 = 36 under the mark, so the pill covers 8 to 64 of the 72 kept
        // free there.
        var xp = Kit.Pill("icons/xp", "", XpPillHeight).CenteredAt(Anchor.Bottom, 0, -8 - XpPillHeight / 2).With(new PopIn());
        return Kit.Frame(
            MarkSize,
            MarkSize,
            Kit.Shape(Palette.Ink.WithAlpha(0.6f), Box.Round).Stretched(4).Out(out element.checkmarkSlot),
            marks.With(element.an).Out(out element.checkmarkParent),
            xp.Out(out element.xpFx).Out(out element.xpAmountText))
            .With(element);
    }

    static SceneObject Mark(Color color) =>
        SceneObject.Element(
            "Mark",
            new Box { Color = color, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = Kit.OutlineWidth })
            .Stretched()
            .Holding(Kit.Picture("icons/check", MarkSize * 0.6f));
}
