/*
 * Builds the card for one standing and stores its elements in the fields of the given
 * LeaderboardPlayerUI, which fills them later. Build puts the parts together from the helpers
 * below and attaches the row component to the card. Texts, pictures and arrows start blank or
 * hidden, so a row shows no entry until it is updated.
 */
namespace Vantorra.Game.Competition;

/// <summary>A row of a board: position, avatar, name, coins and trophies.</summary>
public static class LeaderboardRowLayout
{
    const float Height = 136;
    const float NameLeft = 288;
    const float TrophiesWidth = 192;

    /// <summary>
    /// The name gets what the other parts leave, up to 360: a width of 808 gives 808 - 288 - 192 -
    /// 32 = 296, and the limit applies from 872 upwards.
    /// </summary>
    public static SceneObject Build(LeaderboardPlayerUI row, float width)
    {
        var card = Kit.Card(Kit.Frame(width, Height)).Out<Graphic>(out row.bgImg).Named("Standing");
        var content = Kit.Group(
            "Entry",
            Kit.Title("", TextSize.Body).Sized(104, 64).At(Anchor.Left, 16).Out<Label>(out row.playerPositionText),
            Arrows(row).CenteredAt(Anchor.Left, 138),
            Avatar(row).At(Anchor.Left, 164),
            Name(row, Math.Min(360, width - NameLeft - TrophiesWidth - 32)).At(Anchor.Left, NameLeft, 22),
            Kit.Row(8, Kit.Picture("icons/coin", 36), Kit.Text("", 32, Palette.Gold).Out<Label>(out row.skinCoinsEarnedText))
                .At(Anchor.Left, NameLeft, -28),
            Kit.IconButton("Rename", "icons/edit", Palette.Quiet, row.UpdateName, 88)
                .At(Anchor.Right, -TrophiesWidth - 44)
                .Inactive()
                .Out(out row.updateNameButton),
            Trophies(row).At(Anchor.Right, -24));
        return card.Holding(content.Stretched(0, 0, 0, 8)).With(row);
    }

    static SceneObject Avatar(LeaderboardPlayerUI row)
    {
        var dot = new Box { Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = 4 };
        // The row keeps the box itself, so that an update can recolour the dot.
        row.isOnlineImg = dot;
        return Kit.Well(Kit.Frame(104, 104), 28).Out<Graphic>(out row.playerSpriteBGImage).Holding(
            Kit.Picture((Sprite?)null, 112).Out<Image>(out row.playerSpriteImage),
            SceneObject.Element("Online", dot).Sized(30, 30).CenteredAt(Anchor.BottomRight, -6, 10));
    }

    static SceneObject Name(LeaderboardPlayerUI row, float width)
    {
        var name = Kit.Text("").Sized(width, 56).Aligned(Anchor.Left).Named("Name").Out(out Label label);
        // Markup typed into a name is shown as plain characters and not applied.
        label.Format = label.Format with { RichText = false };
        row.playerNameText = label;
        // The name is a button too, disabled until an update finds the player's own entry.
        return name.With(row.updateNameTextButton = new Button(row.UpdateName) { Enabled = false });
    }

    static SceneObject Trophies(LeaderboardPlayerUI row) =>
        Kit.Well(Kit.Frame(TrophiesWidth, 76), Box.Round).Out<Graphic>(out row.trophiesBGImage).Holding(
            Kit.Picture("icons/trophy", 60).At(Anchor.Left, 16),
            Kit.Title("", TextSize.Body).Stretched(76, 0, 16, 0).Out<Label>(out row.playerValueText));

    /// <summary>
    /// The four arrows share one frame and start inactive; SetPositionChangeUI turns on the one
    /// that fits.
    /// </summary>
    static SceneObject Arrows(LeaderboardPlayerUI row) => Kit.Frame(
        40,
        64,
        row.upPositionHolder = Arrow(isUp: true, count: 1),
        row.doubleUpPositionHolder = Arrow(isUp: true, count: 2),
        row.downPositionHolder = Arrow(isUp: false, count: 1),
        row.doubleDownPositionHolder = Arrow(isUp: false, count: 2));

    /// <summary>
    /// The negative gap makes a pair overlap: 40 + 40 - 18 = 62, which fits the frame's height of
    /// 64.
    /// </summary>
    static SceneObject Arrow(bool isUp, int count) =>
        Kit.Column(-18, Enumerable.Range(0, count).Select(_ => Kit.Picture(isUp ? "icons/climb" : "icons/drop", 40)))
            .Named("Change")
            .Inactive();
}
