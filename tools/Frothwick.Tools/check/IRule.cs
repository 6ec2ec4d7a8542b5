namespace Frothwick.Tools.Check;

/// <summary>One thing that the code expects of the data. Every class that implements this is run.</summary>
internal interface IRule
{
    void Check(Inspection game);
}
