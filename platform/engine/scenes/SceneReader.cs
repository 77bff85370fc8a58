/*
 * Turns the JSON of a scene file into scene objects and components, and swaps them in for the
 * current scene as the last step. Parse checks the bytes and the syntax; ReadScene then makes two
 * passes, the first building the tree and attaching the components, the second setting their
 * fields. Both passes share _roots, in which paths are looked up, and _components, which keeps
 * each component with its JSON until its fields are set. Bad input found on the way becomes a
 * SceneException through Error, before World.Replace touches the world.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Vessra.Engine;

/// <summary>
/// Reads a scene file: <c>{ "name", "objects" }</c>. An object is <c>{ "name", "active", "components",
/// "children" }</c>, and a component is <c>{ "type" }</c> with the values of its public fields. A field that holds an
/// object or a component is given the object's path from the top of the scene, and one that holds a
/// <see cref="SceneEvent{T}"/> its listeners.
/// </summary>
internal sealed class SceneReader(World world, string fileName)
{
    /// <summary>
    /// A member given twice fails in Parse, so later lookups by name meet one value at most.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// IncludeFields lets a data asset be filled through its public fields. A member that matches
    /// nothing is an error, and an enum can be given by name, such as "Center".
    /// </summary>
    private static readonly JsonSerializerOptions FieldValues = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly List<SceneObject> _roots = [];
    /// <summary>
    /// Kept in the order of reading, which World.Replace takes over as the order of callbacks.
    /// </summary>
    private readonly List<(Component Component, JsonElement Fields, string Place)> _components = [];

    /// <summary>Builds the whole scene aside first, so that a bad file changes nothing.</summary>
    public static void Load(World world, ReadOnlyMemory<byte> json, string fileName)
    {
        var reader = new SceneReader(world, fileName);
        // The elements kept in _components read from this document, so it must stay open until
        // ReadScene has returned.
        using var document = reader.Parse(json);
        var name = reader.ReadScene(document.RootElement);
        // A SceneException has to be thrown above this call, since Replace begins by destroying
        // the objects that are not kept.
        world.Replace(name, reader._roots, reader._components.ConvertAll(read => read.Component));
    }

    private JsonDocument Parse(ReadOnlyMemory<byte> json)
    {
        if (!Utf8.IsValid(json.Span))
        {
            throw Error("the start", "the file is not UTF-8 text");
        }

        try
        {
            // The JSON parser refuses a byte order mark, so its three bytes are cut off.
            var start = json.Span.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            return JsonDocument.Parse(json[start..], Syntax);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            var place = error is JsonException { LineNumber: { } line } ? $"line {line + 1}" : "a member's name";
            throw Error(place, error.Message.Split(" LineNumber:")[0]);
        }
    }

    private string ReadScene(JsonElement scene)
    {
        ExpectObject(scene, "the top", "name", "objects");
        var name = ReadText(scene, "name", "the top");
        foreach (var (item, place) in ReadList(scene, "objects", "objects"))
        {
            _roots.Add(ReadObject(item, place, parent: null));
        }

        // Only now, since a field may refer to an object further down the file.
        foreach (var (component, fields, place) in _components)
        {
            // "type" is left out because ReadComponent has already used it to choose the class.
            foreach (var field in fields.EnumerateObject().Where(field => !field.NameEquals("type")))
            {
                SetField(component, field, $"{place}.{field.Name}");
            }
        }

        return name;
    }

    /// <summary>
    /// Works depth first: an object's components are listed before those of its children, so a
    /// parent's OnCreate runs before its child's.
    /// </summary>
    private SceneObject ReadObject(JsonElement json, string place, SceneObject? parent)
    {
        ExpectObject(json, place, "name", "active", "components", "children");
        var created = new SceneObject(world, ReadText(json, "name", place), parent);
        if (json.TryGetProperty("active", out var active))
        {
            // The cast can't meet null: a JSON null is no valid bool, and ReadValue throws for it.
            created.IsActive = (bool)ReadValue(active, typeof(bool), $"{place}.active")!;
        }

        foreach (var (item, itemPlace) in ReadList(json, "components", $"{place}.components"))
        {
            var component = ReadComponent(item, itemPlace);
            created.Attach(component);
            _components.Add((component, item, itemPlace));
        }

        foreach (var (item, itemPlace) in ReadList(json, "children", $"{place}.children"))
        {
            // The result can be dropped, as the constructor adds the child to its parent.
            ReadObject(item, itemPlace, created);
        }

        return created;
    }

    private Component ReadComponent(JsonElement json, string place)
    {
        ExpectObject(json, place);
        return (Component)Create(ReadComponentType(json, "type", place), place);
    }

    private Type ReadComponentType(JsonElement json, string member, string place)
    {
        var name = ReadText(json, member, place);
        return world.Types.Find(name) ?? throw Error(place, $"there is no component \"{name}\"");
    }

    private object Create(Type type, string place)
    {
        try
        {
            // Needs a public constructor without parameters. What that constructor throws arrives
            // wrapped, hence GetBaseException below.
            return Activator.CreateInstance(type)!;
        }
        catch (Exception error) when (error is MemberAccessException or TargetInvocationException or ArgumentException)
        {
            throw Error(place, $"\"{type.Name}\" can't be created: {error.GetBaseException().Message}");
        }
    }

    private void SetField(Component component, JsonProperty json, string place)
    {
        // Reflection would take a trailing star for a wildcard.
        var field = component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(field => json.NameEquals(field.Name) && !field.IsInitOnly)
            ?? throw Error(place, $"{component.GetType().Name} has no public field \"{json.Name}\"");
        // References must be told apart first, since their JSON is a path to look up and not a
        // value to deserialize.
        var isReference = field.FieldType == typeof(SceneObject) || field.FieldType.IsAssignableTo(typeof(Component));
        var value = isReference ? ReadReference(json.Value, field.FieldType, place)
            : field.FieldType.IsAssignableTo(typeof(ISceneEvent)) ? ReadEvent(json.Value, field.FieldType, place)
            : ReadValue(json.Value, field.FieldType, place);
        // A JSON null is refused even for a nullable field; a field left out keeps what the
        // constructor gave it.
        field.SetValue(component, value ?? throw Error(place, "null is no value; leave the field out instead"));
    }

    private ISceneEvent ReadEvent(JsonElement json, Type type, string place)
    {
        ExpectObject(json, place, "listeners");
        // This new event replaces the one that the component's constructor may have put in the
        // field.
        var created = (ISceneEvent)Create(type, place);
        foreach (var (item, itemPlace) in ReadList(json, "listeners", $"{place}.listeners"))
        {
            ExpectObject(item, itemPlace, "object", "component", "method");
            var target = (Component)Find(
                ReadText(item, "object", itemPlace), ReadComponentType(item, "component", itemPlace), itemPlace);
            var name = ReadText(item, "method", itemPlace);
            // The method is sought on the target's actual class, which may derive from the one
            // that the file names.
            created.AddListener(target, FindListener(target.GetType(), name, created.ArgumentTypes, itemPlace));
        }

        return created;
    }

    private MethodInfo FindListener(Type type, string name, Type[] arguments, string place)
    {
        var signature = $"void {name}({string.Join(", ", arguments.Select(argument => argument.Name))})";
        // Parameter types must match exactly: a SceneEvent of int takes void Hear(int), but not
        // void Hear(object).
        return type.GetMethods(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(method =>
                method.Name == name && method.ReturnType == typeof(void) && !method.IsGenericMethod
                && method.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(arguments))
            ?? throw Error(place, $"{type.Name} has no public method {signature}");
    }

    private object? ReadReference(JsonElement json, Type type, string place) =>
        ReadValue(json, typeof(string), place) is string path ? Find(path, type, place) : null;

    /// <summary>
    /// Searches the scene being read, so a path can't reach objects kept from earlier scenes. Where
    /// siblings share a name, the first one counts; so does the first component that is of the type
    /// or derives from it.
    /// </summary>
    private object Find(string path, Type type, string place)
    {
        var target = SceneObject.Find(_roots, path) ?? throw Error(place, $"there is no object \"{path}\"");
        return type == typeof(SceneObject)
            ? target
            : target.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw Error(place, $"\"{path}\" has no {type.Name}");
    }

    private object? ReadValue(JsonElement json, Type type, string place)
    {
        try
        {
            // Gives null only for a JSON null, which callers turn into an error of their own.
            return json.Deserialize(type, FieldValues);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw Error(place, $"{json.GetRawText()} is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// A null counts as missing, while an empty string is accepted.
    /// </summary>
    private string ReadText(JsonElement json, string member, string place) =>
        json.TryGetProperty(member, out var value)
        && ReadValue(value, typeof(string), $"{place}.{member}") is string text
            ? text
            : throw Error(place, $"\"{member}\" is missing");

    /// <summary>
    /// A missing list is empty, but a null one is an error. Indices in places count from zero, so
    /// "objects[0].components[1]" is the first object's second component.
    /// </summary>
    private IEnumerable<(JsonElement Item, string Place)> ReadList(JsonElement json, string member, string place) =>
        !json.TryGetProperty(member, out var list) ? []
        : list.ValueKind == JsonValueKind.Array ? list.EnumerateArray().Select((item, i) => (item, $"{place}[{i}]"))
        : throw Error(place, "a list [ ] is expected");

    /// <param name="members">The members that it may have; any, if none is given.</param>
    private void ExpectObject(JsonElement json, string place, params string[] members)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw Error(place, "an object { } is expected");
        }

        foreach (var member in json.EnumerateObject())
        {
            // Case matters, so "Name" is refused where "name" is expected. Components pass no
            // names here; SetField checks their members instead.
            if (members.Length > 0 && !members.Contains(member.Name))
            {
                throw Error(place, $"\"{member.Name}\" is none of {string.Join(", ", members)}");
            }
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "?? throw
    /// Error(...)".
    /// </summary>
    private SceneException Error(string place, string problem) => new(fileName, place, problem);
}
