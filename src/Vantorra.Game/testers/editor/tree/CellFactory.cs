using System.Globalization;
using System.Reflection;

namespace Vantorra.Game.Testers;

/// <summary>Builds and fills the rows of one shown object. They are in no scene yet.</summary>
sealed class CellFactory(Type type, object? instance, bool favorite)
{
    const float HeadingSaturation = 0.6f;

    static InGameEditor.TemplateRefs Templates => InGameEditor.Instance.templateRefs;

    /// <summary>A favourite stands apart from its object's heading, so its label names the object.</summary>
    string Prefix => favorite ? $"[{(instance == null ? "Static" : ShownObjects.NameOf(instance))}] " : "";

    public static InGameEditorCell Heading(Template template, string name, string groupName, int level)
    {
        var row = SceneObject.Build(template).Named(name).Require<InGameEditorCell>();
        row.groupName = groupName;
        row.refs.text.Text = name;
        row.refs.text.Color = groupName.Length == 0 ? Color.White : ColorExtensions.GetUniqueColor(groupName, HeadingSaturation, 1);
        row.SetupIndent(level);
        return row;
    }

    public InGameEditorCell? RowFor(ParentExposedRepresentation member) => member switch
    {
        ExposedMethodRepresentation method => CreateMethodCellFor(method),
        ExposedPropertyRepresentation property => PropertyRow(property),
        ExposedFieldRepresentation field => FieldRow(field),
        _ => null,
    };

    static object? DefaultOf(Type valueType) =>
        valueType == typeof(string) ? "" : valueType.IsValueType ? Activator.CreateInstance(valueType) : null;

    static object? ConvertTo(Type valueType, object? value) =>
        value == null || valueType.IsInstanceOfType(value) ? value : Convert.ChangeType(value, valueType, CultureInfo.CurrentCulture);

    InGameEditorCell? FieldRow(ExposedFieldRepresentation member)
    {
        if (member.field is not { } field)
        {
            Log.Error("Field null!!!");
            return null;
        }

        var row = GetCellForType(field.FieldType, member, field.Name);
        row.fieldInfo = field;
        return row;
    }

    InGameEditorCell PropertyRow(ExposedPropertyRepresentation member)
    {
        var row = GetCellForType(member.property.PropertyType, member, member.property.Name);
        row.propertyInfo = member.property;
        return row;
    }

    InGameEditorCell? CreateMethodCellFor(ExposedMethodRepresentation member)
    {
        var method = member.method;
        var parameters = method.GetParameters();
        if (parameters.Length > 0 && member.exposeAttribute.Args is { } args && args.Length != parameters.Length)
        {
            Log.Warning($"Method '{method.Name}' has not enough args in [ExposeMethod(Args)]");
            return null;
        }

        var row = Row(parameters.Length == 0 ? Templates.methodCellTemplate : Templates.methodParametersCellTemplate, member, method.Name);
        row.methodInfo = method;
        row.refs.text.Text += "()";
        row.refs.methodInvokeButton?.SceneObject.Name = $"Run {method.Name}";
        foreach (var parameter in parameters)
        {
            var child = ParameterRow(member, parameter);
            child.Transform.SetParent(row.refs.parameters);
            row.childrenCells.Add(child);
        }

        return row;
    }

    InGameEditorCell ParameterRow(ExposedMethodRepresentation method, ParameterInfo parameter)
    {
        var valueType = parameter.ParameterType;
        string name = parameter.Name ?? "";
        if (!InGameEditorUI.HasPreviousValue(new ExposedParameterRepresentation(method.FullName, name, valueType), out object? value))
            value = method.exposeAttribute.Args is { } args ? args[parameter.Position] : DefaultOf(valueType);

        var row = GetCellForType(valueType, new ExposedFieldRepresentation(type, null, new ExposeFieldAttribute()), name);
        row.parentMethodName = method.FullName;
        row.parameterValue = ConvertTo(valueType, value);
        row.refs.favButton?.SceneObject.SetActive(false);
        row.refs.text.Color = TesterPalette.Muted;
        row.SetupIndent(1);
        return row;
    }

    InGameEditorCell GetCellForType(Type valueType, ParentExposedRepresentation member, string name)
    {
        var row = Row(Templates.genericCellTemplate, member, name);
        var widget = SceneObject.Instantiate(Templates.WidgetFor(valueType), row.refs.serializationHolder).Require<TypeSerialization>();
        widget.SceneObject.GetInChildren<Control>()?.SceneObject.Name = $"Edit {name}";
        widget.cell = row;
        row.typeSerialization = widget;

        var settings = member.editableExposeAttribute!;
        widget.SetReadOnly(settings.ReadOnly);
        (widget as BaseNumericsSerialization)?.SetupNumerics(settings);
        widget.Setup();
        return row;
    }

    InGameEditorCell Row(Template template, ParentExposedRepresentation member, string name)
    {
        var row = SceneObject.Build(template).Named(name).Require<InGameEditorCell>();
        row.classType = type;
        row.instance = instance;
        row.representation = member;
        row.isInFavoriteView = favorite;
        row.refs.text.Text = Prefix + name;
        row.refs.favButton?.SceneObject.Name = $"Star {name}";
        return row;
    }
}
