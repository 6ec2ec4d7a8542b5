using System.Collections.Concurrent;
using System.Reflection;

namespace Frothwick.Engine;

/// <summary>Calls by name: how data (animation events, buttons) reaches code.</summary>
public static class Messages
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), MethodInfo?> Methods = new();

    /// <summary>Calls the method of that name on each of the object's living components that has one.</summary>
    public static void Send(this SceneObject target, string name, params string[] arguments)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            MethodInfo? method = Methods.GetOrAdd(
                (component.GetType(), name, arguments.Length), static key => Wiring.FindMethod(key.Type, key.Name, key.Arguments));
            if (method is not null && component.IsAlive)
            {
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, Convert(method, arguments), null);
            }
        }
    }

    private static object?[]? Convert(MethodInfo method, string[] arguments) => arguments.Length == 0
        ? null
        : [.. method.GetParameters().Zip(arguments, Convert)];

    private static object? Convert(ParameterInfo parameter, string text) =>
        Wiring.Parse(parameter.ParameterType, text, World.Current.Resources);
}
