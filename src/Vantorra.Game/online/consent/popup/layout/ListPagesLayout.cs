/*
 * Purposes and Partners each set up their texts and buttons and leave the frame to Sheet, which
 * puts a scrolling list on a panel under the title and hands the page its row holder. No rows are
 * built at that point: PurposeRow and PartnerLine go to the pages as templates, and each call
 * makes one row with a component of its own that takes the taps. The layout methods fill fields of
 * the page, so they have to run before the page's Init.
 */
namespace Vantorra.Game.Online;

/// <summary>The two pages that are a list between a title and their buttons: the purposes and the partners.</summary>
static class ListPagesLayout
{
    const float RowWidth = 904;
    const float RowPadding = 28;
    /// <summary>
    /// 904 less 28 on both sides leaves 848, and the padding in PurposeRow brings it back to the
    /// full row width.
    /// </summary>
    const float InnerWidth = RowWidth - 2 * RowPadding;
    const float ButtonHeight = 136;

    public static SceneObject Purposes(MainPage page, bool isLandscape)
    {
        page.purposeTemplate = PurposeRow;
        var intro = Kit.Paragraph("", RowWidth, TextSize.Small).Translated(page, "MAIN_PAGE_BODY", "MAIN_PAGE_BODY_LAT").AsBodyOf(page);
        // Sheet puts this row and BotHolderLat at the same place, so only one of the two may show
        // at a time.
        page.BotHolder = Kit.Row(
            Save(page, Palette.Neutral, 440),
            Kit.Button("Accept all", Palette.Confirm, page.AcceptAll, width: 440, height: ButtonHeight)
                .Named("Accept")
                .Translated(page, "MAIN_PAGE_ACCEPT_ALL"));

        // With nothing to choose, saving is the one way on.
        page.BotHolderLat = Save(page, Palette.Confirm, 600).Named("Accept");
        var title = Kit.Ribbon("Your privacy").Translated(page, "MAIN_PAGE_TITLE");
        return Sheet(page, isLandscape, title, intro, out page.Content, page.BotHolder, page.BotHolderLat).Named("Main Page");
    }

    public static SceneObject Partners(PartnersPage page, bool isLandscape)
    {
        page.lineTemplate = PartnerLine;
        var title = Kit.Ribbon("Our partners").Translated(page, "DETAIL_PAGE_TITLE");
        var intro = Kit.Paragraph("", RowWidth, TextSize.Small).Translated(page, "DETAIL_PAGE_BODY");
        var back = Kit.Button("Back", Palette.Quiet, page.ClosePage, "icons/back", height: ButtonHeight)
            .Translated(page, "DETAIL_PAGE_BACK");
        var sheet = Sheet(page, isLandscape, title, intro, out page.contentScrollView, back);
        // Read after Sheet, which creates the manager; lines put under this transform follow the
        // intro in the list.
        page.partnersParent = page.contentScrollView.Transform;
        return sheet.Named("Partners Page");
    }

    /// <summary>
    /// Each call makes a new button and registers its label, so both uses on the page get
    /// translated.
    /// </summary>
    static SceneObject Save(MainPage page, Color color, float width) =>
        Kit.Button("Save choices", color, page.ValidateChoices, width: width, height: ButtonHeight).Translated(page, "MAIN_PAGE_VALIDATE");

    static SceneObject Sheet(
        AbstractPage page,
        bool isLandscape,
        SceneObject title,
        SceneObject intro,
        out ContentSizeManager rows,
        params SceneObject[] buttons)
    {
        float side = isLandscape ? 460 : Kit.Margin;
        // The intro sits in the list and scrolls away with the rows, whose column starts empty.
        // The bottom inset is 136 + 88 = 224: the buttons stand 56 up and end at 192, which leaves
        // 32 between.
        var list = Kit.List(32, intro, Kit.Column(16).With(rows = new ContentSizeManager()))
            .Stretched(Kit.Gap, 112, Kit.Gap, ButtonHeight + 88);
        page.VerticalScrollbar = list.Require<ScrollView>();
        return Kit.Group(
            "Page",
            Kit.Backdrop(),
            Kit.Panel()
                .Stretched(side, 112, side, 56)
                .With(new PopIn { From = 0.94f })
                .Holding(list, title.CenteredAt(Anchor.Top))
                .Holding(buttons.Select(button => button.At(Anchor.Bottom, y: 56))));
    }

    static SceneObject PurposeRow()
    {
        // The captions start at 80 and end at 680 of the 848, which leaves 168 for the switch.
        const float TitleWidth = 600;
        // Created first, since the handlers below call it and its fields are filled as the parts
        // are made.
        var row = new PurposeBehaviour();
        row.toggleHolder = Kit.Switch("Switch", onChanged: _ => row.ClickOnToggle()).At(Anchor.Right);
        row.toggleHolder.Require<SwitchLook>().Knob.SceneObject.Holding(
            row.toggleOn = Kit.Picture("icons/check", 44),
            row.toggleOff = Kit.Picture("icons/close", 36, Palette.Muted));

        row.arrowDown = Kit.Picture("icons/arrow-down", 48).CenteredAt(Anchor.Left, 28);
        row.arrowUp = Kit.Picture("icons/arrow-down", 48).CenteredAt(Anchor.Left, 28);
        // The same picture turned upside down serves as the up arrow.
        row.arrowUp.Transform.LocalRotation = 180;
        var captions = Kit.Column(
            0,
            Kit.Title("", 40).Wide(TitleWidth).Aligned(Anchor.Left).Out(out row.titleLabel),
            Kit.Text("", TextSize.Smallest, Palette.Muted).Wide(TitleWidth).Aligned(Anchor.Left).Out(out row.legitimateInterestLabel));
        var header = Kit.Frame(InnerWidth, 96, row.arrowDown, row.arrowUp, captions.At(Anchor.Left, 80), row.toggleHolder)
            .Named("Details")
            .With(new Button(row.ClickOnArrow));

        return Kit.Card(Kit.Column(
                12,
                header,
                Kit.Paragraph("", InnerWidth, 34).Aligned(Anchor.Left).Out(out row.descriptionLabel),
                Kit.Tappable(Kit.Title("", TextSize.Small, Palette.Neutral).Sized(InnerWidth, 72), row.ClickOnPartners)
                    .Named("Partners")
                    .Out(out row.partnersLabel)))
            .Padded(new Insets(RowPadding, 16, RowPadding, 26))
            .With(row);
    }

    static SceneObject PartnerLine()
    {
        var line = new PartnerLineBehaviour();
        var link = Kit.Row(12, Kit.Text("Privacy policy", 32, Palette.Neutral).Out(out line.LinkToUrlLabel), Kit.Picture("icons/link", 48));
        // The whole card takes the tap, not the caption alone.
        return Kit.Tappable(Kit.Card().Sized(RowWidth, 112), line.ClickOnLink)
            .Named("Partner")
            .Holding(Kit.Title("", 40).At(Anchor.Left, 36, 4).Out(out line.partnerNameLabel), link.At(Anchor.Right, -RowPadding, 4))
            .With(line);
    }
}
