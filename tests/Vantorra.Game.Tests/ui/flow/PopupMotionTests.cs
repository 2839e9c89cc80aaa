using static Vantorra.Game.Tests.FlowFixture;

namespace Vantorra.Game.Tests;

public class PopupMotionTests
{
    /// <summary>A text that shows at less than this, or under the dim of a dialog, does not read.</summary>
    const float Legible = 0.25f;

    [Theory]
    [InlineData(Animated)]
    [InlineData(FullScreen)]
    public void AtEveryMomentOfAChangeOfCardsOneCardReads(UIPopup popup)
    {
        using var rig = new FlowFixture();
        rig.Settle();
        List<string> readers = [];
        void Watch(double seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                rig.App.Frames();
                var reading = Reading(rig).Where(card => card.Reads > Legible).Select(card => card.Name).ToList();
                Assert.True(reading.Count <= 1, $"{string.Join(" and ", reading)} read at once");
                if (reading.Count == 1 && reading[0] != readers.LastOrDefault())
                    readers.Add(reading[0]);
            }
        }

        rig.Open(popup, "A");
        rig.Open(popup, "B");
        Watch(1);
        rig.Flow.CloseCustomPopup(popup);
        Watch(1);

        // One that is asked for as the last one leaves, as the trophy road is.
        rig.Flow.CloseCustomPopup(popup);
        rig.App.Frames();
        rig.Open(popup, "C");
        Watch(1);
        rig.Flow.CloseCustomPopup(popup);
        Watch(1);

        Assert.Equal(["page", "A", "B", "C", "page"], readers);
    }

    /// <summary>How well each card's text reads: as opaque as it is drawn, less what the grounds of later popups hide of it.</summary>
    static List<(string Name, float Reads)> Reading(FlowFixture rig)
    {
        var page = rig.Flow.FindCustomPageContainer(UIPage.HomePage)!.MainElement.ShownContent;
        List<(string Name, float Reads)> cards = [("page", Opacity(page))];
        foreach (var copy in rig.Flow.allElements.Where(container => container.SourceContainer != null))
        {
            var content = copy.MainElement.Transform.Children[0];
            var (ground, body) = (content.Children[0].SceneObject, content.Children[1].SceneObject);
            float covers = Opacity(ground) * ground.Require<Graphic>().Color.A;
            cards = [.. cards.Select(card => (card.Name, card.Reads * (1 - covers))), (copy.MainElement.GetData<string>()!, Opacity(body))];
        }

        return cards;
    }

    static float Opacity(SceneObject element)
    {
        if (!element.ActiveInHierarchy)
            return 0;

        float alpha = 1;
        for (var above = element.Transform; above != null; above = above.Parent)
            alpha *= above.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha;
    }
}
