/*
 * Adds two independent clocks to the base door, both advanced in Update. The first removes a bonus
 * door with a puff of smoke. The second only makes CanAutoTranslation true, and moving the player
 * is left to the caller. Open records the entry in IsDoorIn, which is never cleared here.
 */
namespace Frothwick.Model;

/// <summary>A door to another map group. A bonus door does not wait long; some others take a dawdling player by themselves.</summary>
public sealed class MapGroupDoor(uint uniqId, Master.Record.Door door, Export.MapGroupDoor mapGroupDoor, bool[] keyFlags)
    : Base.Door(uniqId, mapGroupDoor.Position, door, keyFlags)
{
    public const float AUTO_REMOVE_TIME = 10.033f;
    public const float AUTO_TRANSLATE_TIME = 20.134f;

    private float autoRemoveTimer;
    private float autoTranslationTimer;

    public uint ToMapGroupId { get; } = mapGroupDoor.ToMapGroupId;

    public uint ToMapId { get; } = mapGroupDoor.ToMapId;

    public bool IsBonus { get; } = mapGroupDoor.IsBonus;

    public bool IsDoorInBGM { get; } = mapGroupDoor.IsDoorInBGM;

    public int DoorInSENumber { get; } = mapGroupDoor.DoorInSENumber;

    public bool IsAutoTranslation { get; } = mapGroupDoor.IsAutoTranslation;

    public uint Score { get; } = mapGroupDoor.Score;

    /// <summary>The player has opened it.</summary>
    public bool IsDoorIn { get; private set; }

    public List<Export.Effect> ExportEffects { get; } = [];

    public override void Update(Player? player)
    {
        base.Update(player);
        // The clock pauses, without being reset, while there is no player or the player is going
        // through a door, so the door does not vanish during an entry.
        if (IsBonus && player is not null && !player.IsDoorIn())
        {
            autoRemoveTimer += Time.Delta;
            if (autoRemoveTimer >= AUTO_REMOVE_TIME)
            {
                ExportEffects.Add(new Export.Effect(Base.Effect.Type.SmokeEffect_Item, HitBox.Position));
                Remove();
            }
        }

        if (IsAutoTranslation)
        {
            // This clock runs whether or not there is a player.
            autoTranslationTimer += Time.Delta;
        }
    }

    public override void Open()
    {
        base.Open();
        IsDoorIn = true;
    }

    public bool CanAutoTranslation() => IsAutoTranslation && autoTranslationTimer >= AUTO_TRANSLATE_TIME;
}
