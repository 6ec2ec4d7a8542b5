/*
 * Runs one game on a headless host and lets an AutoPilot play it for a trial. A trial calls
 * StartGame first and then FlyMap for each map, which makes a new pilot and steps it until the map
 * is left. The latest pilot and the count of ticks stay in fields, so that Account can tell how
 * things stood when Trial.Run catches a failure.
 */
using Frothwick.Controller;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>One game in which the pilot, made invincible, flies map after map.</summary>
internal sealed class Sortie(string name, string scene, Sortie.Settings settings)
{
    private const float SECONDS_PER_MAP = 300;
    private const float SECONDS_PER_ARENA = 600;

    private AutoPilot? pilot;
    /// <summary>
    /// Counted in Film, which runs while a map is flown. Menus, and the wait for the next map to
    /// come into play, add nothing to it.
    /// </summary>
    private int ticksFlown;

    public GameHost Host { get; } = new(settings.Seed, scene);

    public float SecondsFlown => ticksFlown * Time.TICK;

    public GameHost StartGame(bool isSuperMode = false) => Host.StartGame(settings.Character, isSuperMode).MakeInvincible();

    /// <summary>Plays the current map until the game has gone on to another, by the exit that the pilot chose, or to an ending.</summary>
    public void FlyMap(Orders orders)
    {
        GameController game = Host.Game;
        // Taken now, because the game may hold another map by the time the messages below are
        // written.
        Model.Map map = game.Map;
        AutoPilot flying = pilot = new AutoPilot(Host, orders, settings.Seed);
        float seconds = game.IsBossStage ? SECONDS_PER_ARENA : SECONDS_PER_MAP;
        bool isCleared = false;
        // The wait ends in two cases: the director holds no game, as after an ending, or its game
        // is not loaded, as between two maps.
        Host.WaitUntil(() => Host.Directer.Game is not { IsLoaded: true }, $"{map.Name} is cleared and left", seconds, () =>
        {
            flying.Step();
            // Gathered tick by tick, since after the wait the game's own flag may no longer speak
            // of the map just left.
            isCleared |= game.IsGameEnd;
            Film();
        });

        // Lets go of whatever the pilot pressed last, so that it is not held on into the next map
        // or the ending.
        Host.Hold(Buttons.None);
        // Going through a secret door may leave the map uncleared, so such orders are let through
        // here, and SecretDoorTrial checks where the player came out.
        TrialException.ThrowUnless(isCleared || orders.EntersSecretDoors, $"{map.Name} was left before it was cleared.");
        if (Host.Directer.Game is not null)
        {
            // Fails just when the map was cleared and the pilot had a way that does not lead to
            // the stage now reached. With no way chosen the comparison is null != false, which is
            // true.
            bool isOnItsWay = !isCleared || flying.Way?.LeadsTo(game.Stage) != false;
            TrialException.ThrowUnless(isOnItsWay, $"{map.Name} was left by another exit than the one at {flying.Way?.Position}.");
            Host.WaitUntil(() => Host.IsPlaying, "the next map is in play");
        }
    }

    /// <summary>How things stand, and the file of a screenshot.</summary>
    public string Account() => string.Join("\n", [.. Standing(), Screenshot("")]);

    private IEnumerable<string> Standing()
    {
        // Also covers a failure before any game was started or while one is loading, when there is
        // no field to describe.
        if (Host.Directer.Game is not { IsLoaded: true } game)
        {
            yield return $"The scene is {Host.Directer.State}.";
            yield break;
        }

        yield return $"On {game.Map.Name} ({game.Stage}), {game.Status}{(game.IsGameEnd ? ", cleared" : "")}.";
        yield return $"The player is at {game.Field.Player?.HitBox.Position}, {pilot?.Activity}.";
        foreach (Model.Base.Enemy enemy in game.Field.Enemies.Where(enemy => !enemy.IsGameEnd()))
        {
            yield return $"Left: {enemy.Name} at {enemy.HitBox.Position}, {enemy.Status}.";
        }

        if (game.Field.Boss is { } boss)
        {
            yield return $"Left: {boss.Name} at {boss.HitBox.Position}, life {boss.Life}; the weapon is {game.Field.Player?.BubbleType}.";
        }
    }

    private void Film()
    {
        ticksFlown++;
        // The interval is rounded up to whole ticks, so a tiny value above 0 still gives a divisor
        // of at least 1, and 0 is stopped by the first test.
        if (settings.Film > 0 && ticksFlown % Maths.CeilToInt(settings.Film * Time.TICKS_PER_SECOND) == 0)
        {
            Vector2? position = Host.Directer.Game?.Field.Player?.HitBox.Position;
            Console.WriteLine($"{SecondsFlown,6:0.0} s  {position}  {pilot?.Activity}  {Screenshot($"-{ticksFlown:00000}")}");
        }
    }

    private string Screenshot(string suffix)
    {
        // Turns the trial's name into a file name: "journey to the super mode's ending" becomes
        // "journey-to-the-super-modes-ending". Empty pieces are dropped, so a comma with a space
        // gives one hyphen. Film adds the tick as a suffix, which keeps its pictures apart from
        // the one that Account takes.
        string stem = string.Join('-', name.ToLowerInvariant().Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));
        string file = Path.Combine(Repository.Artifacts, "pilot", string.Concat(stem.Where(IsPlain)) + suffix + ".png");
        Host.SaveScreenshot(file);
        return file;

        static bool IsPlain(char letter) => char.IsAsciiLetterOrDigit(letter) || letter == '-';
    }

    /// <param name="Film">Seconds between screenshots, or 0 for none.</param>
    public sealed record Settings(int Seed = 0, int Character = 1, float Film = 0);
}
