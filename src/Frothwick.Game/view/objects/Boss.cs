namespace Frothwick.View;

/// <summary>The view of a boss, which also syncs the views of its separately moving parts.</summary>
public sealed class Boss : Object
{
    /// <summary>In the order of the model's parts.</summary>
    [Wired]
    public BossPart[] BossParts { get; private set; } = [];

    public void Update(Model.Base.Boss boss)
    {
        // An entrance is authored in field coordinates, so it is played but neither moved nor sorted.
        if (boss.IsStartWait())
        {
            UpdateAnimationPlay(boss);
            UpdateAnimationReceiver(boss);
            return;
        }

        base.Update(boss);
        for (int i = 0; i < BossParts.Length && i < boss.Parts.Count; i++)
        {
            BossParts[i].Update(boss.Parts[i]);
        }
    }
}
