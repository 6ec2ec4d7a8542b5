namespace Frothwick.Tools.Check;

/// <summary>Something wrong with the data: where, what, and what to do about it.</summary>
internal sealed record Fault(string Place, string Problem, string Remedy)
{
    public override string ToString() => $"{Place}: error CHECK: {Problem}; {Remedy}";
}
