namespace Frothwick.Engine;

/// <summary>
/// A template as it is baked: a flat list of nodes, parents first, in which families and puppets are already expanded
/// and references to nodes are their indexes.
/// </summary>
public sealed record TemplateData(IReadOnlyList<TemplateData.Node> Nodes)
{
    public static TemplateData Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var shared = new ClipSharing();
        return new TemplateData(reader.ReadList(() => new Node(
            reader.ReadName(),
            reader.ReadInt32(),
            ReadSettings(),
            reader.ReadList(() => new Part(reader.ReadString(), ReadSettings())),
            reader.ReadList(() => ClipData.Read(reader, shared)))));

        Setting[] ReadSettings() => reader.ReadList(() => new Setting(reader.ReadString(), reader.ReadList(reader.ReadString)));
    }

    public byte[] ToBytes() => BinaryLists.ToBytes(writer =>
    {
        writer.WriteList(Nodes, node =>
        {
            writer.Write(node.Name);
            writer.Write(node.Parent);
            WriteSettings(node.Settings);
            writer.WriteList(node.Components, part =>
            {
                writer.Write(part.Type);
                WriteSettings(part.Settings);
            });
            writer.WriteList(node.Clips, clip => clip.Write(writer));
        });

        void WriteSettings(IReadOnlyList<Setting> settings) => writer.WriteList(settings, setting =>
        {
            writer.Write(setting.Name);
            writer.WriteList(setting.Values, writer.Write);
        });
    });

    /// <summary>One scene object. The root's <paramref name="Parent"/> is -1; <paramref name="Clips"/> are its animator's.</summary>
    public sealed record Node(
        string Name, int Parent, IReadOnlyList<Setting> Settings, IReadOnlyList<Part> Components, IReadOnlyList<ClipData> Clips);

    /// <summary>One component, by its assembly-qualified type name.</summary>
    public sealed record Part(string Type, IReadOnlyList<Setting> Settings);

    /// <summary>A property's value, or its elements if it is an array.</summary>
    public sealed record Setting(string Name, IReadOnlyList<string> Values);
}
