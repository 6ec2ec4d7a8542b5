using BubbleType = Frothwick.Model.Bubble.Type;
using Effect = Frothwick.Model.Item.EffectType;

namespace Frothwick.Tools.Pilot;

/// <summary>Decides how to beat what is left of a map's enemies or its boss, and tries something else when that gets nowhere.</summary>
internal sealed class Hunter(Lookout lookout)
{
    private const int PATIENCE = 7 * Time.TICKS_PER_SECOND;
    private const int CHANGES_BEFORE_TAKING_ITEMS = 8;
    private const int MAX_WEAPONS_AFLOAT = 8;
    private const float NEAR = 6;

    private long score = -1;
    private long lastChange;
    private int changes;
    private int stalls;

    private Controller.PlayField Field => lookout.Field;

    /// <summary>Best first.</summary>
    public IEnumerable<Errand> Errands(Model.Player player)
    {
        WatchProgress();
        return Field.Boss switch
        {
            { } boss when boss.CanFlow() => [new Errand("sending off the boss", lookout.Touches([boss]))],
            { } boss => Fight(player, boss),
            _ when Lookout.IsWeapon(player.BubbleType) => Shoot(player, [.. Field.Enemies.Where(enemy => !enemy.IsGameEnd())]),
            _ => Catch(player),
        };
    }

    private void WatchProgress()
    {
        long now = World.Current.TickCount;
        long left = Field.Boss?.Life ?? (long)Field.Enemies.CountOf(enemy => !enemy.IsGameEnd());
        if (left != score)
        {
            (score, lastChange, stalls) = (left, now, 0);
        }
        else if (now - lastChange > PATIENCE)
        {
            (lastChange, stalls, changes) = (now, stalls + 1, changes + 1);
        }
    }

    private IEnumerable<Errand> Catch(Model.Player player)
    {
        Target[] free = lookout.LinesOfFire(Field.Enemies.Where(enemy => enemy.CanCatch()), player);
        Errand burst = new("bursting a trapped enemy", lookout.Bursts(lookout.Floating.Where(lookout.IsLoaded)), free);
        if (stalls >= CHANGES_BEFORE_TAKING_ITEMS)
        {
            yield return new Errand("fetching any help", lookout.Touches([.. Field.Items, .. Field.TreasureBoxes.Where(box => !box.IsOpend())]));
        }

        yield return burst;
        if (stalls % 3 == 2)
        {
            yield return new Errand("bursting a special bubble", lookout.Bursts(lookout.Weapons), free);
        }

        yield return new Errand("catching an enemy", free, free);
        if (stalls > 0)
        {
            yield return new Errand("bursting a special bubble", lookout.Bursts(lookout.Weapons), free);
        }
    }

    private IEnumerable<Errand> Fight(Model.Player player, Model.Base.Boss boss)
    {
        if (!Lookout.IsWeapon(player.BubbleType))
        {
            Target[] arms = lookout.Touches(Field.Items.Where(item => item.NowEffectType == Effect.BubbleChange));
            return [arms.Length > 0 ? new Errand("fetching a weapon", arms) : new Errand("bursting a special bubble", lookout.Bursts(lookout.Weapons))];
        }

        return boss.CanNormalUpdate() ? Shoot(player, [boss, .. boss.Parts.Where(part => part.IsObjectActive())]) : [];
    }

    /// <summary>A special bubble hurts only once it is burst: against a wall, near the quarry, or wherever it has drifted.</summary>
    private IEnumerable<Errand> Shoot(Model.Player player, Model.Base.Object[] quarry)
    {
        bool isBolt = player.BubbleType is BubbleType.Thunder or BubbleType.SuperThunder;
        int tactic = (changes + (isBolt ? 0 : 1)) % 3;
        if (tactic == 0)
        {
            Target[] walls = [.. quarry.Select(model => new WallShot(lookout.See(model), lookout.Terrain))];
            yield return new Errand("shooting off a wall", walls, walls);
        }

        Model.Bubble[] afloat = [.. lookout.Weapons];
        Target[] lines = lookout.LinesOfFire(quarry, player);
        Target[] aims = afloat.Length < MAX_WEAPONS_AFLOAT ? lines : [];
        bool isChoosy = tactic != 2 && afloat.Length < MAX_WEAPONS_AFLOAT;
        yield return new Errand("bursting a weapon", lookout.Bursts(afloat.Where(bubble => !isChoosy || quarry.Any(model => IsNear(bubble, model)))), aims);
        yield return new Errand("blowing a weapon", lines, aims);
    }

    private static bool IsNear(Model.Bubble bubble, Model.Base.Object model) =>
        MathF.Abs(bubble.HitBox.Position.X - model.HitBox.Position.X) < NEAR + model.HitBox.Width / 2;
}
