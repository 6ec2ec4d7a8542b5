/*
 * Update drives the whole visit: it opens the door as soon as CanOpen allows, then, when CanClose
 * allows, queues the helper in ExportHelpers and closes the door.
 */
namespace Frothwick.Model;

/// <summary>A door that opens by itself, lets one guest helper out and closes again.</summary>
public sealed class SummonDoor(uint uniqId, Master.Record.Door door, Export.SummonDoor exportSummonDoor, bool[] keyFlags)
    : Base.Door(uniqId, exportSummonDoor.Position, door, keyFlags)
{
    private readonly uint helperId = exportSummonDoor.HelperId;
    private readonly Vector2 helperDirection = exportSummonDoor.HelperDirecttion;
    private bool summonFlag;

    public List<Export.Helper> ExportHelpers { get; } = [];

    public override void Update(Player? player)
    {
        base.Update(player);
        if (CanOpen())
        {
            Open();
        }

        if (CanClose() && !summonFlag)
        {
            ExportHelpers.Add(new Export.Helper(helperId, HitBox.Position, helperDirection));
            // Set together with the request, so later steps neither queue a second helper nor
            // close the door again.
            summonFlag = true;
            Close();
        }
    }
}
