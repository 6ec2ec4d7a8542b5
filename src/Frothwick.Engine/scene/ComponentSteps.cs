using System.Collections.Concurrent;
using System.Reflection;

namespace Frothwick.Engine;

/// <summary>Which steps a component type overrides, so that a tick visits only the components that have work to do.</summary>
internal readonly record struct ComponentSteps(bool Start, bool Input, bool FixedStep, bool Frame, bool Animate)
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Known = new();

    public static ComponentSteps Of(Type type) => Known.GetOrAdd(type, static type => new ComponentSteps(
        Overrides(type, nameof(Component.OnStart)),
        Overrides(type, nameof(Component.OnInput)),
        Overrides(type, nameof(Component.OnFixedStep)),
        Overrides(type, nameof(Component.OnFrame)),
        Overrides(type, nameof(Component.OnAnimate))));

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
}
