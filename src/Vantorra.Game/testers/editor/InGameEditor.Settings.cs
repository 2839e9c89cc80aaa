namespace Vantorra.Game.Testers;

public sealed partial class InGameEditor
{
    /// <summary>Where on the screen's edge the button that opens the editor lies.</summary>
    public enum EditorButtonPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>The button that opens the editor. An invisible one still takes taps.</summary>
    public sealed class OpenEditorButtonVariables
    {
        public bool enabled = true;
        public EditorButtonPosition position = EditorButtonPosition.TopCenter;
        public bool isInvisible = true;
    }

    /// <summary>Whether the frame rate is shown.</summary>
    public sealed class ShowFPS
    {
        public bool enabled = true;
    }

    /// <summary>The templates of the window, its rows and their value widgets.</summary>
    public sealed class TemplateRefs
    {
        /// <summary>Its height is the height of a row among the favourites.</summary>
        public Template cellTemplate = CellLayout.Value;
        public Template genericCellTemplate = CellLayout.Value;
        public Template groupCellTemplate = CellLayout.Group;
        public Template instanceCellTemplate = CellLayout.Instance;
        public Template methodCellTemplate = CellLayout.Method;
        public Template methodParametersCellTemplate = CellLayout.Method;
        public Template unknownTypeSerialization = WidgetLayout.Unknown;
        public Template enumSerialization = WidgetLayout.Enumeration;
        public StringTypeSerializationDictionary typeSerializationTemplates = WidgetLayout.ByTypeName();
        public Template? editorUITemplate = EditorWindowLayout.Build;

        public Template WidgetFor(Type type) =>
            type.IsEnum ? enumSerialization : typeSerializationTemplates.GetValueOrDefault(type.ToString(), unknownTypeSerialization);
    }
}
