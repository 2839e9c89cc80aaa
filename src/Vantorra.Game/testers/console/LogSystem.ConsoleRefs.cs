namespace Vantorra.Game.Testers;

public sealed partial class LogSystem
{
    /// <summary>The console's list and details view, set by its layout.</summary>
    public sealed class ConsoleRefs
    {
        public Template logDetail = null!;

        /// <summary>Covers the list while an entry is open.</summary>
        public SceneObject logDetailView = null!;
        public RectTransform logDetailContent = null!;
        public ScrollView scrollbar = null!;
        public RecyclableScroller recyclableScroller = null!;
    }
}
