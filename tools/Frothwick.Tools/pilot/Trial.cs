/*
 * Runs one automatic game and reports how it went. Run builds the host, sets the properties that
 * Play may read, calls the subclass's Play and turns an exception from it into the text of a
 * failure. A subclass can bring the game to a map and call FlyMap, which steps an AutoPilot until
 * the map is left and then checks how it was left. After a failure, Account and Screenshot
 * describe the host as Play left it.
 */
using Frothwick.Controller;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>Something that the pilot must manage in a game of its own.</summary>
internal abstract class Trial(string name)
{
    /// <summary>
    /// The pilot of the latest FlyMap, kept so that Account can tell what it was doing; null until
    /// a map is flown.
    /// </summary>
    private AutoPilot? pilot;

    public string Name => name;

    /// <summary>What it is counted among in the summary, such as "maps".</summary>
    public abstract string Kind { get; }

    protected virtual string Scene => Launcher.ARCADE_SCENE;

    /// <param name="film">Seconds between screenshots of the run, or 0 for none.</param>
    public Outcome Run(int seed, int character, float film)
    {
        var host = new GameHost(seed, Scene);
        (Seed, Character, Film) = (seed, character, film);
        string? failure = null;
        try
        {
            Play(host);
        }
        catch (Exception exception)
        {
            // A timeout or an unmet requirement explains itself; any other exception keeps its
            // type and stack trace.
            failure = exception is TimeoutException or TrialException ? exception.Message : exception.ToString();
        }

        string[] errors = [.. host.Errors, .. host.UnknownStates.Select(state => $"No such animation state: {state}")];
        return new Outcome(this, host.Seconds - StartSeconds, failure is null ? null : $"{failure}\n{Account(host)}{Screenshot(host, "")}", errors);
    }

    protected int Seed { get; private set; }

    protected int Character { get; private set; }

    /// <summary>The game time at which the part that counts began.</summary>
    protected float StartSeconds { get; set; }

    private float Film { get; set; }

    protected abstract void Play(GameHost host);

    protected static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new TrialException(otherwise);
        }
    }

    /// <summary>Plays the current map until the game has gone on to another, or to an ending, by the exit that the pilot chose.</summary>
    protected void FlyMap(GameHost host, Orders orders, float seconds)
    {
        GameController game = host.MakeInvincible().Game;
        Model.Map map = game.Map;
        AutoPilot flying = pilot = new AutoPilot(host, orders, Seed);
        bool isCleared = false;
        // The map is over when the game is gone or unloaded, or holds another Map object than at
        // the start.
        host.WaitUntil(() => host.Directer.Game is not { IsLoaded: true } || game.Map != map, $"{map.Name} is cleared and left", seconds, () =>
        {
            flying.Step();
            // Latched, since by the end of the wait the game may already be on the next map.
            isCleared |= game.IsGameEnd;
            // Rounding up keeps the divisor at 1 or more, however short the interval.
            if (Film > 0 && host.World.TickCount % Maths.CeilToInt(Film * Time.TICKS_PER_SECOND) == 0)
            {
                Console.WriteLine($"{host.Seconds - StartSeconds,6:0.0} s  {game.Field.Player?.HitBox.Position}  {flying.Activity}  {Screenshot(host, $"-{host.World.TickCount:00000}")}");
            }
        });

        host.Hold(Buttons.None);
        // A secret door may lead out of a map that is not cleared, so those orders waive this.
        Require(isCleared || orders.EntersSecretDoors, $"{map.Name} was left before it was cleared.");
        if (host.Directer.Game is not null)
        {
            host.WaitUntil(() => host.IsPlaying, "the next map is in play");
            // Matters only for a cleared map with a chosen way. A ToMapGroupId of 0 accepts any
            // group in the right round, so a way to round 2 and group 0 passes wherever in round 2
            // the game goes on.
            Require(
                !isCleared || flying.Way is not { } way || (way.ToRoundId == game.RoundId && (way.ToMapGroupId == 0 || way.ToMapGroupId == game.Stage.MapGroupId)),
                $"{map.Name} was left by another exit than the one at {flying.Way?.Position}.");
        }
    }

    private string Account(GameHost host)
    {
        if (host.Directer.Game is not { IsLoaded: true } game)
        {
            return $"The scene is {host.Directer.State}.\n";
        }

        List<string> lines =
        [
            $"On {game.Map.Name} ({game.Stage}), {game.Status}{(game.IsGameEnd ? ", cleared" : "")}.",
            $"The player is at {game.Field.Player?.HitBox.Position}, {pilot?.Activity}.",
            .. game.Field.Enemies.Where(enemy => !enemy.IsGameEnd())
                .Select(enemy => $"Left: {enemy.PrefabName} at {enemy.HitBox.Position}, {enemy.Status}."),
        ];
        if (game.Field.Boss is { } boss)
        {
            lines.Add($"Left: {boss.Name} at {boss.HitBox.Position} with {boss.Life} life; the weapon is {game.Field.Player?.BubbleType}.");
        }

        return string.Join("\n", lines) + "\n";
    }

    private string Screenshot(GameHost host, string suffix)
    {
        // Other characters become hyphens, so "round 1 map 2" gives round-1-map-2.png.
        string stem = string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : '-'));
        string file = Path.Combine(Repository.Artifacts, "pilot", $"{stem}{suffix}.png");
        host.SaveScreenshot(file);
        return file;
    }

    private sealed class TrialException(string message) : Exception(message);
}
