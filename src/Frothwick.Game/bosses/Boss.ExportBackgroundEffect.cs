namespace Frothwick.Model.Base;

public abstract partial class Boss
{
    /// <summary>A request for scenery behind the fight, which by default goes when the map ends.</summary>
    public sealed record ExportBackgroundEffect(string PrefabName, bool IsGameEndRemoveFlag = true);
}
