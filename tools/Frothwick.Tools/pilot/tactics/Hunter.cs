/*
 * Picks the errands of a fight from whether the field has a boss, whether the player's bubbles are
 * weapons, and how long the number of enemies has stayed the same. Errands keeps that clock and
 * chooses the branch: an armed player goes by the gunner's advice, while an unarmed one catches
 * enemies or, against a boss, looks for a weapon first. One instance has to last the whole fight,
 * since a new one forgets the clock and the gunner's scores.
 */
namespace Frothwick.Tools.Pilot;

/// <summary>Decides how to beat what is left of a map's enemies or its boss, and tries something else when that gets nowhere.</summary>
internal sealed class Hunter(Lookout lookout)
{
    private const int PATIENCE = 7 * Time.TICKS_PER_SECOND;
    private const int STALLS_BEFORE_TAKING_ITEMS = 8;

    private readonly Gunner gunner = new(lookout);
    private int enemiesLeft;
    private long lastKill;

    private Controller.PlayField Field => lookout.Field;

    /// <summary>How many times its patience has run out since the last enemy fell.</summary>
    private long Stalls => (World.Current.TickCount - lastKill) / PATIENCE;

    /// <summary>Best first.</summary>
    public IEnumerable<Errand> Errands(Model.Player player)
    {
        Model.Base.Enemy[] enemies = [.. Field.Enemies.Where(enemy => !enemy.IsGameEnd())];
        // A count that rises restarts the clock just as one that falls. The first call that finds
        // enemies starts it, since enemiesLeft begins at 0.
        if (enemies.Length != enemiesLeft)
        {
            (enemiesLeft, lastKill) = (enemies.Length, World.Current.TickCount);
        }

        bool isArmed = Model.Bubble.IsWeapon(player.BubbleType);
        // The order matters: a boss that can flow is touched even by an unarmed player, so that
        // case stands before the one that arms him.
        return Field.Boss switch
        {
            null when enemies.Length == 0 => [],
            null => isArmed ? [BurstTrapped(null), .. gunner.Errands(player, enemies, enemiesLeft)] : Catch(player, enemies),
            { } boss when boss.CanFlow() => [new Errand("sending off the boss", lookout.Touches([boss]))],
            _ when !isArmed => [Arm()],
            { } boss when boss.CanNormalUpdate() => gunner.Errands(player, [boss, .. boss.Parts.Where(IsInPlay)], boss.Life),
            _ => [],
        };

        static bool IsInPlay(Model.Base.Boss.Part part) => part.IsObjectActive();
    }

    private IEnumerable<Errand> Catch(Model.Player player, Model.Base.Enemy[] enemies)
    {
        Target[] free = lookout.LinesOfFire(enemies.Where(enemy => enemy.CanCatch()), player);
        if (Stalls >= STALLS_BEFORE_TAKING_ITEMS)
        {
            IEnumerable<Model.TreasureBox> boxes = Field.TreasureBoxes.Where(box => !box.IsOpend());
            yield return new Errand("fetching any help", lookout.Touches([.. Field.Items, .. boxes]));
        }

        yield return BurstTrapped(free);
        // From 14 to 21 seconds without a change Stalls is 2, and special bubbles come before
        // catching; at 3 and 4 they come only after it, at 5 before it again.
        if (Stalls % 3 == 2)
        {
            yield return BurstSpecial(free);
        }

        yield return new Errand("catching an enemy", free, free);
        if (Stalls > 0)
        {
            yield return BurstSpecial(free);
        }
    }

    private Errand Arm()
    {
        Target[] arms = lookout.Touches(Field.Items.Where(item => item.NowEffectType == Model.Item.EffectType.BubbleChange));
        return arms.Length > 0 ? new Errand("fetching a weapon", arms) : BurstSpecial(null);
    }

    private Errand BurstTrapped(Target[]? aims) =>
        new("bursting a trapped enemy", lookout.Bursts(lookout.Floating.Where(lookout.IsLoaded)), aims);

    private Errand BurstSpecial(Target[]? aims) => new("bursting a special bubble", lookout.Bursts(lookout.Weapons), aims);
}
