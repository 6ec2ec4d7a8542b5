namespace Frothwick.Model.Base;

// Hold shots and the shot sequence: emit, stand still and leave, at three delays counted from the moment it begins.
public abstract partial class Enemy
{
    private static readonly Vector2[] FOUR_WAYS = [Vector2.Up, Vector2.Right, Vector2.Down, Vector2.Left];

    private bool isShotGenerated;

    public List<Export.Shot> ExportShots { get; } = [];

    protected HoldShots HoldShots { get; }

    protected bool IsArmed => HoldShots.Count > 0;

    /// <summary>Seconds into the running shot sequence.</summary>
    protected float ShotTimer { get; private set; }

    /// <summary>False while <see cref="EmitShot"/> has to be called again in the next step.</summary>
    protected virtual bool IsVolleyComplete => true;

    /// <summary>One step of the shot sequence; true when it is over.</summary>
    protected bool UpdateShotSequence(Player? player, Map map)
    {
        ShotTimer += Time.Delta;
        if (!isShotGenerated && ShotTimer >= row.ShotGenerateWaitTime)
        {
            EmitShot(map);
            isShotGenerated = IsVolleyComplete;
        }

        if (ShotTimer < row.ShotWaitTime)
        {
            WaitForShot(map);
        }
        else
        {
            MoveOn(player, map);
        }

        if (ShotTimer < row.ShotAnimationTime)
        {
            return false;
        }

        ResetShotSequence();
        return true;
    }

    protected void ResetShotSequence()
    {
        ShotTimer = 0;
        isShotGenerated = false;
    }

    protected virtual void EmitShot(Map map) => Fire(0, ImageDirection);

    protected virtual void WaitForShot(Map map) => Stop();

    /// <summary>The kind's plain movement without any new decision, as in the last part of the shot sequence.</summary>
    protected virtual void MoveOn(Player? player, Map map) => Stop();

    protected Export.Shot? Fire(int index, Vector2 shotDirection) => Fire(index, shotDirection, ImageDirection);

    protected Export.Shot? Fire(int index, Vector2 shotDirection, Vector2 imageDirection) =>
        FireFrom(GetShotPosition(index, ImageDirection), index, shotDirection, imageDirection);

    /// <summary>Fires the first hold shot as the head of a chain, which is what makes a stream of water grow.</summary>
    protected void FireAsChainHead(Vector2 shotDirection) =>
        Fire(0, shotDirection)?.SetOptions(isChild: false, chainCount: 1, isBubble: false, delayTime: 0, trakkingOffset: Vector2.Zero);

    protected Export.Shot? FireFrom(Vector2 position, int index, Vector2 shotDirection, Vector2 imageDirection)
    {
        if (!HoldShots.TryGetId(index, out uint shotId))
        {
            return null;
        }

        var shot = new Export.Shot(shotId, position, shotDirection, imageDirection, UniqId, IsAttackMode);
        ExportShots.Add(shot);
        return shot;
    }

    /// <summary>Fires up, right, down and left, given exactly one hold shot for each. Their offsets are never mirrored.</summary>
    protected void FireFourWays()
    {
        if (HoldShots.Count != FOUR_WAYS.Length)
        {
            return;
        }

        for (int i = 0; i < FOUR_WAYS.Length; i++)
        {
            FireFrom(GetShotPosition(i, Vector2.Right), i, FOUR_WAYS[i], Vector2.Right);
        }
    }

    protected Vector2 GetShotPosition(int index, Vector2 direction) =>
        HitBox.CenterBottomPosition + HoldShots.GetOffset(index, mirrored: direction != Vector2.Right);

    protected bool Owns(Shot shot) => shot.RelationUniqId == UniqId;

    protected bool HasLiveShot(IReadOnlyList<Shot> shots)
    {
        for (int i = 0; i < shots.Count; i++)
        {
            if (Owns(shots[i]))
            {
                return true;
            }
        }

        return false;
    }
}
