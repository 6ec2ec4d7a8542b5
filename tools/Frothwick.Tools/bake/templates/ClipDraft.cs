namespace Frothwick.Tools.Bake;

/// <summary>A clip's lines, kept until the whole tree that they name is known.</summary>
internal sealed record ClipDraft(Place Place, string Name, float Length, Dictionary<string, string> Options, List<ScopedLine> Lines);
