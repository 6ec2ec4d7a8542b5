/*
 * Maps a row's MoveType to a newly built guest, passing the id, row and request on unchanged. The
 * move type and class names do not always match: Sorwick gives a Yumbril, Rudmere a Halwen and
 * Dresk a MrDresk.
 */
using static Frothwick.Master.Helper;

namespace Frothwick.Model.Helpers;

/// <summary>Builds the guest class that a row's move type names.</summary>
public static class HelperFactory
{
    /// <summary>
    /// A move type without an arm falls to the default, which is logged and returned as null
    /// instead of thrown, so the caller has to handle null.
    /// </summary>
    public static Base.Helper? Create(uint uniqId, Master.Record.Helper row, Export.Helper request)
    {
        Base.Helper? helper = row.MoveType switch
        {
            MoveType.Sorwick => new Yumbril(uniqId, row, request),
            MoveType.Zabb => new Zabb(uniqId, row, request),
            MoveType.Lurrin => new Lurrin(uniqId, row, request),
            MoveType.Vosk => new Vosk(uniqId, row, request),
            MoveType.Noxel => new Noxel(uniqId, row, request),
            MoveType.CorrantCanon => new CorrantCanon(uniqId, row, request),
            MoveType.Fimbro => new Fimbro(uniqId, row, request),
            MoveType.Rudmere => new Halwen(uniqId, row, request),
            MoveType.Orrum => new Orrum(uniqId, row, request),
            MoveType.Dresk => new MrDresk(uniqId, row, request),
            MoveType.Pellacre => new Pellacre(uniqId, row, request),
            _ => null,
        };
        if (helper is null)
        {
            Log.Error("[ERROR] Helper Type Not Found");
        }

        return helper;
    }
}
