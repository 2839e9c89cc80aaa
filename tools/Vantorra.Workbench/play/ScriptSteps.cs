/*
 * Defines the script's vocabulary as a table that pairs each written form with the action it
 * performs on the game. Script.Parse searches the table by name and argument count, and Script.Run
 * later calls the chosen action with the same line. Actions read their arguments by position, so a
 * form's text and its indexes must agree. A wrong value throws StepFailedException, to which
 * Script.Run adds the line.
 */
namespace Vantorra.Workbench;

/// <summary>The steps of a script. X and Y are the pixels of a screenshot, counted from its top left.</summary>
public static class ScriptSteps
{
    /// <summary>
    /// The spaces in a form set its argument count: "set KEY int|float|string VALUE" has three, so
    /// it takes three arguments. A space added inside a placeholder would change what matches. The
    /// first fit wins, so forms that share a name, like the two of tap, need different counts.
    /// </summary>
    public static IReadOnlyList<ScriptStep> All { get; } =
    [
        new("home", (game, _) => game.Home()),
        new("wait SECONDS", (game, line) => game.Wait(line.Number(0))),
        new("tap \"TEXT-OR-OBJECT-NAME\"", (game, line) => game.Tap(line.Text(0))),
        new("tap X Y", (game, line) => game.Tap(Point(game, line, 0))),
        new("press", (game, _) => game.Press()),
        new("release", (game, _) => game.Release()),
        new("drag X1 Y1 X2 Y2", (game, line) => game.Drag(Point(game, line, 0), Point(game, line, 2))),
        new("type \"TEXT\"", (game, line) => game.Type(line.Text(0))),
        new("key NAME", (game, line) => game.PressKey(KeyNamed(line.Text(0)))),
        new("autoplay", (game, _) => game.Autoplay()),
        new("hurry", Hurry),
        new("through", Through),
        new("expect \"TEXT\"", (game, line) => game.Expect(line.Text(0))),
        new("print", (game, _) => game.Print()),
        new("shot FILE.png", (game, line) => game.Shot(line.Text(0))),
        new("pref KEY", (game, line) => game.Output.WriteLine($"{line.Text(0)} = {game.Pref(line.Text(0)) ?? "(not set)"}")),
        new("set KEY int|float|string VALUE", Set),
        new("clock +HOURS", (game, line) => game.MoveClock(TimeSpan.FromHours(line.Number(0)))),
        new("focus on|off", (game, line) => game.Focus(IsOn(line.Text(0)))),
        new("restart", (game, _) => game.Restart()),
    ];

    /// <summary>
    /// The flight must finish before the way to the next level is hurried; otherwise the step fails
    /// here. The callback prints progress as it happens, and the totals follow.
    /// </summary>
    static void Hurry(GameDriver game, ScriptLine line)
    {
        if (!game.Fly(PilotStyle.Steady).Finished)
            throw new StepFailedException("The autopilot gave up.");
        var way = game.HurryToNextLevel((seconds, step) => game.Output.WriteLine($"{seconds,5:0.00} s  {step}"));
        game.Output.WriteLine($"next level after {way.Seconds:0.0} s, {way.Taps} taps, {way.Cards} cards");
    }

    static void Through(GameDriver game, ScriptLine line)
    {
        var way = game.HurryThroughCards((seconds, step) => game.Output.WriteLine($"{seconds,5:0.00} s  {step}"));
        game.Output.WriteLine($"no card left after {way.Seconds:0.0} s, {way.Taps} taps, {way.Cards} cards");
    }

    /// <summary>
    /// Takes two neighbouring arguments, X at first and Y after it: drag reads its start from 0 and
    /// 1 and its end from 2 and 3.
    /// </summary>
    static Vector2 Point(GameDriver game, ScriptLine line, int first) =>
        game.FromShot((float)line.Number(first), (float)line.Number(first + 1));

    /// <summary>
    /// Case is ignored, and a failure lists the names of the enum, so a new key needs no change
    /// here.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Key key)
            ? key
            : throw new StepFailedException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

    static bool IsOn(string word) => word is "on" or "off" ? word == "on" : throw new StepFailedException("Write on or off.");

    /// <summary>
    /// The second argument picks the overload of game.Set, and so the type: "set K int 3" passes an
    /// integer, "set K string 3" the text. An unknown kind passes parsing and fails only when the
    /// step runs.
    /// </summary>
    static void Set(GameDriver game, ScriptLine line)
    {
        string key = line.Text(0);
        switch (line.Text(1))
        {
            case "int":
                game.Set(key, line.Integer(2));
                break;
            case "float":
                game.Set(key, (float)line.Number(2));
                break;
            case "string":
                game.Set(key, line.Text(2));
                break;
            default:
                throw new StepFailedException("The kinds are int, float and string.");
        }
    }
}
