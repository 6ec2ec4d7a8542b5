namespace Frothwick.Tools.Bake;

/// <summary>Bakes one kind of content. Every class that implements this is run.</summary>
internal interface IBakeStep
{
    /// <summary>Steps run in rising order, so a step can read what those of a lower order have baked.</summary>
    int Order { get; }

    /// <summary>The step's work in pieces that can be baked apart. Listing them must be cheap: it is done on every build.</summary>
    IEnumerable<BakeJob> Jobs(Bakery bakery);
}
