/*
 * Checks that an event bus lets a handler replace itself while it is being called.
 */
namespace Vantorra.Game.Tests;

public class EventBusTests
{
    [Fact]
    public void ChangesDuringATriggerCountFromTheNextOne()
    {
        var channel = new IntEventBus();
        List<string> heard = [];
        void HandOver(int value)
        {
            heard.Add($"old {value}");
            channel.Unregister(HandOver);
            // The new handler must miss the trigger in progress, or "new 1" would be heard; the
            // second trigger reaches it alone.
            channel.Register(next => heard.Add($"new {next}"));
        }

        channel.Register(HandOver);
        channel.Trigger(1);
        channel.Trigger(2);

        Assert.Equal(["old 1", "new 2"], heard);
    }
}
