/*
 * Flies at constant velocity until a contact or the edge of the field leads to Crash, which
 * switches the status to Hit. Contacts found by ReportContacts arrive through OnContact, which
 * also picks the resting angle of the giant beams; UpdateAnimation applies it. The row's id
 * selects the exceptions: sounds, facing, need of an owner and how the ending looks.
 */
using static Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Model.Shots;

/// <summary>Flies along its heading until something stops it. A few rows have a sound or an ending of their own.</summary>
public sealed class StraightShot : PhasedShot
{
    public const uint QUESSIL_SHURIKEN = 14;
    public const uint HYPER_GRALLOW_BOTTOLE_ICE = 81;

    private const uint TARVISH_OUGI = 20;
    private const uint MOLLENT_KNIFE = 22;
    private const uint BRANNOC_ROCK = 23;
    private const uint BESTOGG_FIRE = 26;
    private const uint SKARNEL_FIRE = 28;
    private const uint SUPER_GRALLOW_BOTTLE = 37;
    private const uint GIANT_CORRANT_BEAM_900 = 43;
    private const uint GIANT_CORRANT_BEAM_000 = 47;
    private const float FLOOR_ROTATION = 0f;
    private const float SIDE_ROTATION = 90f;
    private const float CEILING_ROTATION = 180f;

    private float rotation;

    public StraightShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        if (Id is BESTOGG_FIRE or SKARNEL_FIRE)
        {
            SoundCall.SePlay(SHOT_BESTOGG_FIRE);
        }
    }

    /// <summary>
    /// The rock depends on its owner only while charging and flies on without him; other rows need
    /// him throughout.
    /// </summary>
    protected override bool NeedsOwner => Id != BRANNOC_ROCK || Status == StatusType.Charge;

    /// <summary>
    /// A range, so ids 44, 45 and 46 count as beams as well as 43 and 47.
    /// </summary>
    private bool IsGiantCorrantBeam => Id is >= GIANT_CORRANT_BEAM_900 and <= GIANT_CORRANT_BEAM_000;

    protected override void StepShot(in Surroundings around)
    {
        Velocity = Speed * MoveDirection;
        // These two face right whichever way they fly.
        if (Id is TARVISH_OUGI or MOLLENT_KNIFE)
        {
            SetImageDirection(Vector2.Right);
        }

        ReportContacts(around.Map);
        if (HasLeftField)
        {
            Crash();
        }
    }

    protected override void OnContact(bool isSide)
    {
        Crash();
        if (IsGiantCorrantBeam)
        {
            // A beam heading down gets 0, one heading up or level gets 180, and a side contact
            // overrides both with 90.
            float vertical = MoveDirection.Y < 0f ? FLOOR_ROTATION : CEILING_ROTATION;
            rotation = isSide ? SIDE_ROTATION : vertical;
        }
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        switch (Status, Id)
        {
            case (StatusType.Hit, QUESSIL_SHURIKEN):
                FreezeAnimation();
                break;
            case (StatusType.Hit, HYPER_GRALLOW_BOTTOLE_ICE):
                // Blinks in whatever animation was showing, by passing its current name back.
                FreezeAndBlink(ExportAnimation.StatusName);
                break;
            default:
                base.UpdateAnimation(around);
                break;
        }

        // Runs for all rows, but the angle stays 0 unless a giant beam has made contact.
        SetRotation(rotation, Vector2.Zero);
    }

    private void Crash()
    {
        Status = StatusType.Hit;
        if (Id is BRANNOC_ROCK or SUPER_GRALLOW_BOTTLE)
        {
            SoundCall.SePlay(Id == BRANNOC_ROCK ? SHOT_BRANNOC_ROCK : SHOT_SUPER_GRALLOW_BOTTLE);
        }
    }
}
