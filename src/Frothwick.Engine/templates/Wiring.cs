using System.Globalization;
using System.Reflection;

namespace Frothwick.Engine;

/// <summary>Turns the text of a template's settings into the values of <see cref="WiredAttribute"/> properties.</summary>
public static class Wiring
{
    /// <summary>Stands for no node, no call, no sprite or no text.</summary>
    public const string NONE = "-";

    private const BindingFlags INSTANCE_MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Gives a value for one copy of a template, whose objects it is handed.</summary>
    internal delegate object? Source(SceneObject[] objects);

    /// <summary>A component type's wired properties, those of its bases included.</summary>
    public static IEnumerable<PropertyInfo> PropertiesOf(Type type) =>
        type.GetProperties(INSTANCE_MEMBERS | BindingFlags.DeclaredOnly)
            .Where(property => property.IsDefined(typeof(WiredAttribute)))
            .Concat(type.BaseType is { } parent ? PropertiesOf(parent) : []);

    /// <summary>Whether values of this type name a node of the template.</summary>
    public static bool IsReference(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    /// <summary>The method that an animation event or a wired <see cref="Action"/> calls.</summary>
    public static MethodInfo? FindMethod(Type type, string name, int arguments) =>
        type.GetMethods(INSTANCE_MEMBERS).FirstOrDefault(method => method.Name == name && method.GetParameters().Length == arguments);

    /// <summary>Reads a value that is the same in every copy.</summary>
    /// <exception cref="FormatException">The text is no such value.</exception>
    public static object? Parse(Type type, string text, ResourceStore resources)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(float) => Maths.Parse(text),
            _ when type == typeof(Color) => Color.Parse(text),
            _ when type == typeof(Vector2) => ParseVector(text),
            _ when type == typeof(Sprite) => text == NONE
                ? null
                : resources.Sprite(text) ?? throw (Exception?)resources.SpriteFault(text) ?? new FormatException($"no sprite '{text}'"),
            { IsEnum: true } => Enum.TryParse(type, text, ignoreCase: true, out object? member)
                ? member
                : throw new FormatException($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}"),
            { IsPrimitive: true } => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
            _ => throw new FormatException($"a {type.Name} cannot be wired"),
        };
    }

    /// <summary>Reads "x,y", or one number for both.</summary>
    public static Vector2 ParseVector(string text) => text.Split(',') switch
    {
        [var both] => Vector2.One * Maths.Parse(both),
        [var x, var y] => new Vector2(Maths.Parse(x), Maths.Parse(y)),
        _ => throw new FormatException($"'{text}' is not a point; write x,y"),
    };

    internal static Source Compile(Type type, IReadOnlyList<string> values, ResourceStore resources)
    {
        if (type.GetElementType() is not { } element)
        {
            return CompileOne(type, values[0], resources);
        }

        Source[] sources = [.. values.Select(value => CompileOne(element, value, resources))];
        return objects =>
        {
            var array = Array.CreateInstanceFromArrayType(type, sources.Length);
            for (int i = 0; i < sources.Length; i++)
            {
                array.SetValue(sources[i](objects), i);
            }

            return array;
        };
    }

    private static Source CompileOne(Type type, string text, ResourceStore resources)
    {
        if (type == typeof(Action))
        {
            return text == NONE ? _ => null : CompileCall(text.Split(' ', 3));
        }

        if (!IsReference(type))
        {
            object? constant = Parse(type, text, resources);
            return _ => constant;
        }

        if (text == NONE)
        {
            return _ => null;
        }

        int node = int.Parse(text, CultureInfo.InvariantCulture);
        return type == typeof(SceneObject) ? objects => objects[node] : objects => ComponentOf(objects[node], type);
    }

    /// <summary>A call is baked as its node's index, the method's name and perhaps an argument.</summary>
    private static Source CompileCall(string[] words)
    {
        int node = int.Parse(words[0], CultureInfo.InvariantCulture);
        string[] arguments = words[2..];
        return objects => new Action(() => objects[node].Send(words[1], arguments));
    }

    private static Component? ComponentOf(SceneObject sceneObject, Type type)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (type.IsInstanceOfType(sceneObject.Components[i]))
            {
                return sceneObject.Components[i];
            }
        }

        return null;
    }
}
