using Frothwick.Model.Base;

namespace Frothwick.Tests.BossTests;

/// <summary>
/// The places on an arena's floors where the hero could stand, and step by step which of them something deadly touches:
/// the boss and its parts, enemies, and the shots that harm the hero.
/// </summary>
internal sealed class Shelters
{
    private readonly (float Left, float Bottom, float Right, float Top)[] spots;
    private readonly List<bool[]> hitSteps = [];

    /// <param name="floors">The cells that the hero can stand in.</param>
    /// <param name="hero">The hero's box, for its size.</param>
    public Shelters(IEnumerable<(int X, int Y)> floors, CheckBox hero)
    {
        float half = hero.Width / 2f;
        spots = [.. floors.Select(floor => (floor.X + 0.5f - half, (float)floor.Y, floor.X + 0.5f + half, floor.Y + hero.Height))];
    }

    /// <summary>Notes what is deadly in this step.</summary>
    public void Record(Boss boss, IEnumerable<Enemy> enemies, IEnumerable<Shot> shots)
    {
        List<CheckBox> dangers = [];
        if (boss.CanAttack())
        {
            dangers.Add(boss.HitBox);
            dangers.AddRange(boss.Parts.Where(part => part.IsObjectActive()).Select(part => part.HitBox));
        }

        dangers.AddRange(enemies.Where(enemy => enemy.CanAttack()).Select(enemy => enemy.HitBox));
        dangers.AddRange(shots.Where(IsDeadly).Select(shot => shot.HitBox));
        hitSteps.Add([.. spots.Select(spot => dangers.Exists(box => Overlaps(box, spot)))]);
    }

    /// <summary>The longest run of steps in which no place stays untouched for the next <paramref name="steps"/> steps.</summary>
    public int LongestExposure(int steps)
    {
        int[] untouchedSince = new int[spots.Length];
        int longest = 0;
        int run = 0;
        // Going backwards, each place counts the steps from here on that leave it alone.
        for (int step = hitSteps.Count - 1; step >= 0; step--)
        {
            bool sheltered = false;
            for (int i = 0; i < spots.Length; i++)
            {
                untouchedSince[i] = hitSteps[step][i] ? 0 : untouchedSince[i] + 1;
                sheltered |= untouchedSince[i] >= steps;
            }

            bool counts = step + steps <= hitSteps.Count;
            run = counts && !sheltered ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }

    /// <summary>Some of the hero's own shots carry him off or hold him, but those do him no harm.</summary>
    private static bool IsDeadly(Shot shot) =>
        shot.IsHit() && shot.PlayerEffectType is >= Master.Shot.PlayerEffectType.Die and <= Master.Shot.PlayerEffectType.DieThunder;

    private static bool Overlaps(CheckBox box, (float Left, float Bottom, float Right, float Top) spot) =>
        box.MinPositionX < spot.Right && box.MaxPositionX > spot.Left && box.MinPositionY < spot.Top && box.MaxPositionY > spot.Bottom;
}
