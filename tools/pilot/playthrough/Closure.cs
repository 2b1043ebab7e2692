/*
 * Turns a delegate into JSON that names its method and holds its captured variables, and rebuilds
 * it in a process that has loaded the same assembly. Worker packs the lambda, the child unpacks
 * and runs it and packs the variables again, and UnpackVariables then writes the changes into the
 * first process's own objects. Nested variable holders and captured delegates are followed
 * recursively; other values go through the JSON serializer.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pastime.Pilot;

/// <summary>Carries a lambda, with the variables it captured, to another process and brings their new values back.</summary>
internal static class Closure
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Name of the field in which a lambda's variable holder keeps the enclosing object.
    /// </summary>
    private const string TestInstance = "<>4__this";

    /// <summary>
    /// Without IncludeFields the serializer would skip public fields, and value tuples would come
    /// out empty.
    /// </summary>
    private static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    /// <summary>
    /// A metadata token identifies a method only within one build of its module, so both processes
    /// must load the same build.
    /// </summary>
    public static JsonObject Pack(Delegate lambda) => new()
    {
        ["type"] = lambda.Method.DeclaringType!.AssemblyQualifiedName,
        ["method"] = lambda.Method.MetadataToken,
        ["captured"] = lambda.Target is null ? null : PackVariables(lambda.Target),
    };

    public static Delegate Unpack(JsonNode packed, Type delegateType)
    {
        var type = Type.GetType((string)packed["type"]!, throwOnError: true)!;
        var method = (MethodInfo)type.Module.ResolveMethod((int)packed["method"]!)!;
        var target = method.IsStatic ? null : Create(type);
        if (target is not null)
            UnpackVariables(target, packed["captured"]!);
        return method.CreateDelegate(delegateType, target);
    }

    public static JsonObject PackVariables(object target) =>
        new(Variables(target).Select(field => KeyValuePair.Create(field.Name, PackValue(field, field.GetValue(target)))));

    /// <param name="unlessAsIn">An earlier packing; variables that have not changed since are left alone.</param>
    public static void UnpackVariables(object target, JsonNode packed, JsonNode? unlessAsIn = null)
    {
        foreach (var field in Variables(target))
        {
            var value = packed[field.Name];
            // Null stands for a null variable as well as for one that could not be packed; in both
            // cases the target keeps what it has.
            if (value is null || JsonNode.DeepEquals(value, unlessAsIn?[field.Name]))
                continue;
            if (field.Name == TestInstance || IsGenerated(field.FieldType))
            {
                // An existing holder is filled in place, not replaced, so other lambdas that share
                // it see the new values.
                field.SetValue(target, field.GetValue(target) ?? Create(field.FieldType));
                UnpackVariables(field.GetValue(target)!, value, unlessAsIn?[field.Name]);
            }
            else if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            {
                // A delegate that is already there stays the same object and only its captured
                // variables are updated; a new one is built only where the field is empty.
                if (field.GetValue(target) is not Delegate known)
                    field.SetValue(target, Unpack(value, field.FieldType));
                else if (known.Target is not null)
                    UnpackVariables(known.Target, value["captured"]!, unlessAsIn?[field.Name]?["captured"]);
            }
            else
            {
                field.SetValue(target, value.Deserialize(field.FieldType, json));
            }
        }
    }

    private static JsonNode? PackValue(FieldInfo field, object? value)
    {
        if (value is null)
            return null;
        if (field.Name == TestInstance || IsGenerated(field.FieldType))
            return PackVariables(value);
        // Skips cached delegates, whose field names start with "<>", and delegates that point back
        // into this kind of holder, which would make the packing recurse without end.
        if (value is Delegate lambda)
            return field.Name.StartsWith("<>") || lambda.Target?.GetType() == field.DeclaringType ? null : Pack(lambda);
        try
        {
            var packed = JsonSerializer.SerializeToNode(value, field.FieldType, json);
            // Trial read: a type that can be written but not read back is dropped here instead of
            // failing in the other process.
            packed.Deserialize(field.FieldType, json);
            return packed;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            // Lambdas of one method share their variables, so some, such as a test server, are not meant to travel.
            return null;
        }
    }

    /// <summary>
    /// Other objects yield no fields, so an enclosing test instance is packed as an empty object
    /// and its own state does not travel.
    /// </summary>
    private static FieldInfo[] Variables(object target) => IsGenerated(target.GetType()) ? target.GetType().GetFields(Fields) : [];

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.StartsWith("<>c");

    /// <summary>
    /// With no parameterless constructor, the object is made without running any, and its fields
    /// hold their defaults.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor(Fields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
