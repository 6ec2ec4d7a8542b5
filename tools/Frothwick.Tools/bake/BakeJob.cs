namespace Frothwick.Tools.Bake;

/// <summary>A piece of the bake, run only when its inputs have changed. Jobs of one order run in parallel.</summary>
/// <param name="Name">Unique and stable, such as "art/heroes/pimmot".</param>
/// <param name="Inputs">Every file it depends on, the code that bakes it included (see <see cref="Bakery.Code"/>).</param>
/// <param name="Bake">Makes the files, by their paths below Data. Throws <see cref="ContentException"/> for a mistake.</param>
internal sealed record BakeJob(string Name, IEnumerable<string> Inputs, Func<IEnumerable<(string Path, byte[] Bytes)>> Bake);
