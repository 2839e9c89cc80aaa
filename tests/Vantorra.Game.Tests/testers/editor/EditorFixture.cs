/*
 * Builds a small headless app with the editor open on two Subject objects, one active and one
 * inactive, so widget and tree tests share the same rows. The constructor adds the objects, starts
 * the editor, narrows it to Subject and then calls Reopen, which shows the window and unfolds it.
 * Tests reach rows by member name through Row and their inputs through Control. Subject's starting
 * values and limits are part of the expectations in those tests, so changing one changes their
 * results.
 */
namespace Vantorra.Game.Tests;

/// <summary>The editor's open tree, showing two objects with members of every kind.</summary>
public sealed class EditorFixture : IDisposable
{
    public EditorFixture()
    {
        App = new HeadlessApp(host => host with { IsStaff = true }).StartServices(typeof(DataCacheLocal));
        Scene.Add(new SceneObject("Root").Holding(new SceneObject("One", One), new SceneObject("Two", Two).Inactive()));
        InGameEditor.OnGameStartStatic();
        // Set before the window is shown, so the tree holds Subject alone and none of the app's
        // own exposed classes.
        Window.ExposedTypes = [typeof(Subject)];
        InGameEditor.Instance.Switch();
        InGameEditor.Instance.Switch();
        Reopen();
    }

    /// <summary>Declared out of the order of its values.</summary>
    public enum Pace
    {
        /// <summary>
        /// Dropdown index 0 must be Fast. Enum.GetNames sorts by value and would put Slow first.
        /// </summary>
        Fast = 2,
        Slow = 1,
    }

    public HeadlessApp App { get; }

    public Subject One { get; } = new();

    public Subject Two { get; } = new();

    public InGameEditorUI Window => InGameEditor.Instance.EditorCanvas!;

    /// <summary>
    /// Showing the window again builds the tree from the scene as it is now, so rows fetched
    /// earlier should be fetched anew.
    /// </summary>
    public void Reopen()
    {
        InGameEditor.Instance.Show();
        Window.SetAllGroupsVisibility(true);
        Window.SetAllInstancesVisibility(true);
        App.Frames();
    }

    /// <summary>
    /// Uses One when no owner is given, and throws unless exactly one row has the member's name.
    /// </summary>
    public InGameEditorCell Row(string member, Subject? owner = null) =>
        Window.tree.GetInstance(owner ?? One)!.representations.Values.Single(row => row.SceneObject.Name == member);

    public T Control<T>(string member) where T : Control => Row(member).typeSerialization!.SceneObject.GetInChildren<T>()!;

    public void Dispose() => App.Dispose();

    public sealed class Subject : Component
    {
        [ExposeField] public int count;
        [ExposeField] public sbyte tiny;
        [ExposeField] public float ratio;
        [ExposeField(Min = 10)] public int atLeastTen = 10;
        [ExposeField(Shifter = true, ShifterValue = 10)] public byte wrapping;
        [ExposeField(Min = 0, Max = 100, Shifter = true, ShifterValue = 5)] public int percent;
        [ExposeField(Shifter = true)] public decimal money;
        /// <summary>
        /// Starts above its Max of 1, to show that drawing the slider does not pull the value into
        /// range.
        /// </summary>
        [ExposeField(Slider = true, Min = 0, Max = 1)] public float beyondSlider = 7;
        [ExposeField(Slider = true)] public long wholeRange;
        [ExposeField(Slider = true)] public float unlimited = 1;
        /// <summary>
        /// 3 matches neither Fast nor Slow, so the dropdown has no name to show.
        /// </summary>
        [ExposeField] public Pace pace = (Pace)3;
        [ExposeField] public Vector2 point = new(1, 7);
        [ExposeField] public Uri? unknown;
        [ExposeField(ReadOnly = true, AutoUpdateFrames = 1)] public string status = "idle";

        public (float Speed, Uri? Link) LastCall { get; private set; }

        [ExposeProperty(GroupName = "Other")]
        public static bool Shared => true;

        [ExposeMethod]
        public void Call(float speed, Uri? link) => LastCall = (speed, link);

        /// <summary>
        /// Two arguments for one parameter: the editor logs this and makes no row for the method.
        /// </summary>
        [ExposeMethod(Args = [1, 2])]
        public void Unfit(int only) => count = only;

        /// <summary>
        /// The argument is a string for an int parameter, so the editor has to convert "12" to 12
        /// before the call.
        /// </summary>
        [ExposeMethod(AutoCloseEditor = true, Args = ["12"])]
        public void Closing(int to) => count = to;
    }
}
