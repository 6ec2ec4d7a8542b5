namespace Frothwick.Tools.Bake;

/// <summary>Bakes all templates. They are one job, since any file may use the families of any other.</summary>
internal sealed class TemplateStep : IBakeStep
{
    public int Order => ArtStep.ORDER + 10;

    public IEnumerable<BakeJob> Jobs(Bakery bakery)
    {
        string[] sources = bakery.Sources("templates", "*.tpl");
        yield return new BakeJob(
            "templates",
            [.. sources, .. bakery.Sources("art", "*.svg"), .. Bakery.AllCode],
            () => Bake(sources.SelectMany(Outline.Read), new ResourceStore(bakery.DataFolder))
                .Select(template => (template.Path + ".template", template.Bytes)));
    }

    /// <summary>Compiles the templates among some top-level lines against baked art.</summary>
    public static List<(string Path, byte[] Bytes)> Bake(IEnumerable<Outline> sources, ResourceStore resources)
    {
        var families = new FamilyLibrary(sources);
        var art = new ArtLibrary(resources);
        return [.. families.TemplatePaths.AsParallel().AsOrdered().Select(path =>
            (path, new TemplateCompiler(art).Compile(new TemplateExpander(families, art).Expand(path)).ToBytes()))];
    }
}
