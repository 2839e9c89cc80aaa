/*
 * Connects a row on screen with the object and the reflected member behind it. The widget in
 * typeSerialization shows what Value reads, and its edits come back through the setter of Value.
 * InvokeMethod takes its arguments from the parameter rows in childrenCells, then refreshes the
 * other rows or closes the window. Enabling a row calls Refresh, which picks the background and
 * updates value and star, so the member and the object should be set before the row comes alive.
 */
using System.Collections;
using System.Reflection;

namespace Vantorra.Game.Testers;

/// <summary>One row of the editor: a group, a shown object, a member or a method's parameter.</summary>
public sealed partial class InGameEditorCell : Component
{
    const float InvokePopupSeconds = 2;
    const float ExpandedArrowDegrees = -90;

    public readonly InGameEditorCellRefs refs = new();

    /// <summary>A method's parameters.</summary>
    public readonly List<InGameEditorCell> childrenCells = [];
    public string groupName = "";

    /// <summary>None for groups and static members.</summary>
    public object? instance;
    public Type? classType;
    public MethodInfo? methodInfo;
    public FieldInfo? fieldInfo;
    public PropertyInfo? propertyInfo;
    public ParentExposedRepresentation? representation;
    public TypeSerialization? typeSerialization;
    public bool isInFavoriteView;
    public object? parameterValue;

    /// <summary>Set on a parameter's row only.</summary>
    public string? parentMethodName;

    public bool IsParameter => parentMethodName != null;

    public Type? ValueType => fieldInfo?.FieldType ?? propertyInfo?.PropertyType;

    public object? Value
    {
        // A parameter has no member to read, so the row itself stores its value. For a field or
        // property, a null instance reads the static member.
        get => IsParameter ? parameterValue : fieldInfo?.GetValue(instance) ?? propertyInfo?.GetValue(instance);
        // A property without a setter is left as it is, without an error.
        set
        {
            if (IsParameter)
                parameterValue = value;
            else if (fieldInfo != null)
                fieldInfo.SetValue(instance, value);
            else if (propertyInfo is { CanWrite: true })
                propertyInfo.SetValue(instance, value);
        }
    }

    /// <summary>
    /// CellLayout gives this holder to headings; calling this on a member's row throws.
    /// </summary>
    internal Transform ChildHolder => refs.cellSubContentHolder!.Transform;

    static InGameEditorUI? Window => InGameEditor.Instance.EditorCanvas;

    /// <summary>
    /// The heading of static members has neither member nor object, so it takes the group colour.
    /// Member rows alternate by their place among their siblings: 0 is even, 1 is odd.
    /// </summary>
    Color Background => (representation, instance) switch
    {
        (null, null) => refs.groupColor,
        (null, _) => refs.instanceColor,
        _ => Transform.SiblingIndex % 2 == 1 ? refs.oddColor : refs.evenColor,
    };

    public void UpdateVisualValue() => typeSerialization?.DisplayValue(Value);

    /// <summary>
    /// Moves the left edge alone, so the content gets narrower: level 2 puts it at 25 * 2 = 50.
    /// </summary>
    public void SetupIndent(int level) =>
        refs.indentedContent.OffsetMin = refs.indentedContent.OffsetMin with { X = refs.indentSize * level };

    public void SetChildrenVisibility(bool visible, bool rebuild)
    {
        refs.cellSubContentHolder?.SetActive(visible);
        refs.arrowImage?.Transform.LocalRotation = visible ? ExpandedArrowDegrees : 0;
        if (rebuild)
            RebuildLayout();
    }

    /// <summary>
    /// Opens the rows if the holder exists and is inactive; in any other case the row is set to
    /// closed.
    /// </summary>
    public void ToggleChildrenVisibility(bool rebuild = true) =>
        SetChildrenVisibility(refs.cellSubContentHolder is { ActiveSelf: false }, rebuild);

    public void RebuildLayout() => Window?.RebuildLayout();

    public void InvokeMethod()
    {
        // Arguments are passed in the order of childrenCells, which must match the method's
        // parameters. DoNotWrapExceptions lets the method's own exception through instead of a
        // TargetInvocationException, and nothing below runs then.
        methodInfo?.Invoke(
            instance,
            BindingFlags.DoNotWrapExceptions,
            null,
            [.. childrenCells.Select(child => child.parameterValue)],
            null);
        // Closing returns early, so neither the refresh nor the popup happens on a closed window.
        if (UtilityFunctions.closeAfterInvokingMethod || representation is { exposeAttribute.AutoCloseEditor: true })
        {
            Window?.Close();
            return;
        }

        // The method may have changed what other rows show.
        Window?.RefreshShownRows();
        // Ends the countdown of an earlier press. Otherwise a second press after 1.5 seconds would
        // lose its popup 0.5 seconds later.
        StopAllRoutines();
        StartRoutine(ShowInvokePopup());
    }

    internal void Refresh()
    {
        refs.bgRawImage.Color = Background;
        // Headings have no value and no star, so the background is all they need.
        if (representation == null)
            return;

        UpdateVisualValue();
        UpdateFavoriteUI();
    }

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// Hides the popup even if the row goes away before its countdown is over.
    /// </summary>
    protected override void OnDisabled() => InGameEditor.Instance.InvokeMethodPopup(false);

    static IEnumerator ShowInvokePopup()
    {
        InGameEditor.Instance.InvokeMethodPopup(true);
        yield return Wait.Seconds(InvokePopupSeconds);
        InGameEditor.Instance.InvokeMethodPopup(false);
    }

    /// <summary>The parts of a row. Each kind of row has only some of the optional ones.</summary>
    public sealed class InGameEditorCellRefs
    {
        public Color groupColor = Color.Hex(0x383A41);
        public Color instanceColor = TesterPalette.Raised;
        public Color evenColor = TesterPalette.Stripe;
        public Color oddColor = Color.Hex(0x1A1B1E);
        public float indentSize = 25;
        /// <summary>
        /// CellLayout.Row fills this, indentedContent, text and bgRawImage for each kind of row,
        /// hence no null checks on them.
        /// </summary>
        public SceneObject cellContent = null!;
        public SceneObject? cellSubContentHolder;
        public RectTransform indentedContent = null!;
        public Label text = null!;
        public Button? button;
        public Box bgRawImage = null!;
        public Image? arrowImage;
        public Button? favButton;
        public Image? favButtonImg;
        public Sprite? favSelectedImg;
        public Sprite? favNotSelectedImg;
        public Button? methodInvokeButton;
        public RectTransform? serializationHolder;
        public RectTransform? parameters;
    }
}
