/*
 * Pins the swing to the helper named by RelationUniqId, copying his shot position and facing on
 * each move, while a timer ends it after 0.333 seconds.
 */
namespace Frothwick.Model.Shots;

/// <summary>The swing of Vosk's hammer, which stays in his hands.</summary>
public sealed class VoskHumer : PiercingShot
{
    private const float SHOT_TIME = 0.333f;

    private float shotTimer;

    public VoskHumer(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row, imageReverse: true)
    {
        Status = StatusType.Charge;
    }

    protected override void StepShot(in Surroundings around) => EndWhen(Motion.Elapse(ref shotTimer, SHOT_TIME));

    protected override void Move(in Surroundings around)
    {
        for (int i = 0; i < around.Helpers.Count; i++)
        {
            Base.Helper helper = around.Helpers[i];
            // Zero means no link. Without a match the box stays where it was.
            if (RelationUniqId != 0 && helper.UniqId == RelationUniqId)
            {
                HitBox.SetPosition(helper.GetShotPosition(0));
                SetImageDirection(helper.ImageDirection);
            }
        }
    }
}
