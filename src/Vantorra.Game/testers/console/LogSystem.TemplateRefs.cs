/*
 * Collects the references through which LogSystem changes its view without searching the object
 * tree. The sprites are loaded when the object is constructed, because the layout already uses
 * some while building. The controls are null until ConsoleLayout and ConsolePopupsLayout have
 * stored them.
 */
namespace Vantorra.Game.Testers;

public sealed partial class LogSystem
{
    /// <summary>The console's controls, pictures and popups, set by its layout.</summary>
    public sealed class TemplateRefs
    {
        public TextInput filterText = null!;
        public SceneObject resetFilterText = null!;

        /// <summary>
        /// Shown while the drain is paused, as the button then resumes it; pauseSprite is shown
        /// while it runs.
        /// </summary>
        public Sprite playSprite = Art.Get("icons/play");
        public Sprite pauseSprite = Art.Get("icons/pause");
        public Image playPauseImage = null!;
        public Label versionBuildInfo = null!;
        public Image detailedLogType = null!;

        public Sprite infoLogsAsset = Art.Get("console/info");
        public Sprite warningLogsAsset = Art.Get("console/warning");
        public Sprite errorLogsAsset = Art.Get("console/error");
        /// <summary>
        /// The plate, picture and counter of a type switch, which UpdateButtonsBackgroundColor
        /// recolours together.
        /// </summary>
        public Box infoLogs = null!, warningLogs = null!, errorLogs = null!;
        public Image infoLogsSprite = null!, warningLogsSprite = null!, errorLogsSprite = null!;
        public Label infoLogsCount = null!, warningLogsCount = null!, errorLogsCount = null!;

        public SceneObject clearLogsRequest = null!;
        public SceneObject copyTextPopup = null!;
        public NotificationView notificationView = null!;

        public SceneObject validationPopupRequest = null!;
        public SceneObject validationPopup = null!;
        /// <summary>
        /// The very field that the share question's DropdownHandler holds as its inputField.
        /// </summary>
        public TextInput customShare = null!;
        public Label textPopupStatus = null!;
        public Label textPopup = null!;
        /// <summary>
        /// Shows successImage or failureImage, chosen anew for each result.
        /// </summary>
        public Image statusImage = null!;
        public Sprite successImage = Art.Get("console/success");
        public Sprite failureImage = Art.Get("console/failure");
        public Button shareButton = null!;

        /// <summary>"Yes" sends a file; its twin sends text.</summary>
        public Button yesButton = null!, yesAsTextButton = null!, noButton = null!;
    }
}
