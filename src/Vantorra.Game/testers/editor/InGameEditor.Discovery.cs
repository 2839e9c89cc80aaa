using System.Reflection;

namespace Vantorra.Game.Testers;

public sealed partial class InGameEditor
{
    internal const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Type[] FindExposedClasses() =>
        [.. TypesGetter.GetAllTypes().Where(type => type.IsDefined(typeof(ExposeClassAttribute), inherit: true))];

    public static ExposedFieldRepresentation[] FindExposedFields(Type type) =>
        Exposed(
            type.GetFields(AnyMember),
            (FieldInfo field, ExposeFieldAttribute mark) => new ExposedFieldRepresentation(type, field, mark));

    public static ExposedPropertyRepresentation[] FindExposedProperties(Type type) =>
        Exposed(
            type.GetProperties(AnyMember),
            (PropertyInfo property, ExposePropertyAttribute mark) => new ExposedPropertyRepresentation(type, property, mark));

    public static ExposedMethodRepresentation[] FindExposedMethods(Type type) =>
        Exposed(
            type.GetMethods(AnyMember),
            (MethodInfo method, ExposeMethodAttribute mark) => new ExposedMethodRepresentation(type, method, mark));

    /// <summary>
    /// Reflection promises no order, but tokens follow the declarations. A class's own members come before inherited ones.
    /// </summary>
    static TRecord[] Exposed<TMember, TMark, TRecord>(TMember[] members, Func<TMember, TMark, TRecord> describe)
        where TMember : MemberInfo
        where TMark : Attribute =>
    [
        .. from member in members
           let mark = member.GetCustomAttributes<TMark>(inherit: true).FirstOrDefault()
           where mark != null
           orderby Core.IntrospectionExtensions.BaseChain(member.DeclaringType).Count() descending, member.MetadataToken
           select describe(member, mark),
    ];
}
