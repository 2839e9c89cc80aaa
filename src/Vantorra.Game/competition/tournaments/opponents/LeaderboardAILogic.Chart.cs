/*
 * Builds up a chart string, to which each DebugAIGraph call adds one numbered line that marks when
 * an opponent's steps fall. The lines accumulate for the lifetime of this object.
 */
namespace Vantorra.Game.Competition;

// A text chart for designers of when the opponents play: a line to each, three characters to the hour.
public sealed partial class LeaderboardAILogic
{
    const string HoursOfADay = "00-01-02-03-04-05-06-07-08-09-10-11-12-13-14-15-16-17-18-19-20-21-22-23-";
    /// <summary>
    /// A third of an hour, so that three slots fill the width of a label such as "00-".
    /// </summary>
    const int SlotSeconds = 1200;

    int chartLine;

    /// <summary>
    /// This prefix and that of an opponent's line are both seven characters wide, which keeps slots
    /// under their hours.
    /// </summary>
    public string Chart { get; private set; } = $"TIME : {HoursOfADay}{HoursOfADay}00\n";

    /// <summary>The next denser mark.</summary>
    public static char GetCharacterSquare(char baseChar) => baseChar switch
    {
        ' ' => '\u25AB',
        '\u25AB' => '\u25A1',
        '\u25A1' => '\u25A5',
        '\u25A5' => '\u25A9',
        '\u25A9' => '\u25E7',
        _ => '\u25A0',
    };

    public void DebugAIGraph(LeaderboardAI ai, long dayStartTime)
    {
        List<char> slots = [];
        // Earlier steps would land in slot 0 or at a negative index.
        foreach (long time in ai.LeaderboardAiData?.TimeList.Where(time => time >= dayStartTime) ?? [])
        {
            // A step 3000 seconds after the start goes to slot 2, the third character.
            int slot = (int)((time - dayStartTime) / SlotSeconds);
            while (slots.Count <= slot)
                slots.Add(' ');
            slots[slot] = GetCharacterSquare(slots[slot]);
        }

        Chart += $"ID :{++chartLine:00} {string.Concat(slots)}\n";
    }

    public void DebugGlobalGraph()
    {
    }
}
