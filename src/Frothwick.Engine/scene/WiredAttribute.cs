namespace Frothwick.Engine;

/// <summary>Marks a component's property that templates may set, before <see cref="Component.OnCreate"/> runs. It may be private.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
