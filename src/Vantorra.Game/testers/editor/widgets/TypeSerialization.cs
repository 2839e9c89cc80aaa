/*
 * Carries edits from a widget to its cell and repeats the display on a timer. Input handlers of
 * the subclasses end in ChangeValue, which writes the member or parameter. Once enabled, a routine
 * waits for cell and then starts the refreshes that the member's attribute asks for; these go
 * through the cell's UpdateVisualValue back to DisplayValue.
 */
using System.Collections;

namespace Vantorra.Game.Testers;

/// <summary>The widget in which a row of the editor shows and edits its value.</summary>
public abstract class TypeSerialization : Component, ITypeSerialization
{
    public static readonly Color readOnlyBgColor = Color.Hex(0x3F3D3F);
    public static readonly Color readOnlyTextcolor = Color.Hex(0x6A6A6A);

    public InGameEditorCell? cell;

    /// <summary>The last call while the row is built.</summary>
    public virtual void Setup()
    {
    }

    public abstract void DisplayValue(object? o);

    public abstract void SetReadOnly(bool readOnly);

    public virtual void ChangeValue(object? o)
    {
        if (cell == null)
            return;

        // Comes before RefreshTwinOf, so that anything read from the member there is already the
        // new value.
        cell.Value = o;
        InGameEditor.Instance.EditorCanvas?.RefreshTwinOf(cell);
        // Parameters are stored under their method and row name. A null is not stored, since the
        // type to store is taken from the value.
        if (cell.parentMethodName is { } method && o != null)
            InGameEditorUI.SaveMethodParameters(new ExposedParameterRepresentation(method, cell.SceneObject.Name, o.GetType(), o));
    }

    protected static void WarnOfCast(object? o, object wanted) => Log.Warning($"Unable to cast `{o}` to {wanted}");

    protected static void SetReadOnly(TextInput input, bool readOnly) => SetReadOnly(input, input.Label, readOnly);

    /// <summary>A control that may be edited keeps the colours of its template.</summary>
    protected static void SetReadOnly(Control? control, Graphic? glyph, bool readOnly)
    {
        control?.Interactable = !readOnly;
        if (!readOnly)
            return;

        control?.Get<Box>()?.Color = readOnlyBgColor;
        glyph?.Color = readOnlyTextcolor;
    }

    protected override void OnEnabled() => StartRoutine(StartRefreshing());

    IEnumerator StartRefreshing()
    {
        // The widget may be enabled before cell is assigned, so this looks again each frame.
        while (cell == null)
            yield return null;

        if (cell.representation?.exposeAttribute is not { } settings)
            yield break;
        if (settings.AutoUpdateFrames > 0)
            StartRoutine(RefreshEvery(settings.AutoUpdateFrames, wait: null));
        // Independent of the frame count above: with both set, two routines run side by side.
        if (settings.AutoUpdateRealTime > 0)
            StartRoutine(RefreshEvery(1, Wait.RealSeconds(settings.AutoUpdateRealTime)));
    }

    /// <summary>With no wait given, each is one frame.</summary>
    IEnumerator RefreshEvery(int waits, Wait? wait)
    {
        while (true)
        {
            // With 10 frames, ten null waits pass before each refresh; with real time, a single
            // wait does.
            for (int i = 0; i < waits; i++)
                yield return wait;
            cell?.UpdateVisualValue();
        }
    }
}
