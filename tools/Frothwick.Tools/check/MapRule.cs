namespace Frothwick.Tools.Check;

/// <summary>A rule that looks at one map at a time.</summary>
internal abstract class MapRule : IRule
{
    public void Check(Inspection game)
    {
        foreach (Stage stage in game.Stages)
        {
            Check(game, stage);
        }
    }

    protected abstract void Check(Inspection game, Stage stage);
}
