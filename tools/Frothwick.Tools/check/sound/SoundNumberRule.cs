/*
 * Checks sound numbers from two sides. RequireClips goes from the uses to the tables: the numbers
 * in the code's constants and in the map, item and warp rows must lead to a row with a clip.
 * CheckTrack goes through the effects themselves and compares track and repetition with
 * STOPPED_EFFECTS, falling back on the overlapping track without repetition for effects that are
 * not listed there.
 */
using System.Reflection;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Tools.Check;

/// <summary>Every number that the code or a table plays has a clip, and each effect lies on the track that the code stops.</summary>
internal sealed class SoundNumberRule : IRule
{
    /// <summary>
    /// The track expected of an effect that STOPPED_EFFECTS does not name.
    /// </summary>
    private const int OVERLAPPING_TRACK = 0;

    /// <summary>The effects that the code cuts short, and whether it is sure to do so. No other effect may repeat.</summary>
    private static readonly Dictionary<int, (int Track, bool MayRepeat)> STOPPED_EFFECTS = new()
    {
        [Number.SUPER_GRALLOW_ANGRY] = (Track.LOOP_SE1, true),
        [Number.ITEM_CLOCK] = (Track.LOOP_SE2, true),
        [Number.BUBBLE_WATER] = (Track.LOOP_SE3, true),
        [Number.HURRY_UP] = (Track.LOOP_SE4, true),
        [Number.KELVARA_SILEN] = (Track.SE2, true),
        [Number.KELVARA_KITEKI] = (Track.SE2, false),
        [Number.KELVARA_DESTORY] = (Track.SE2, false),
        [Number.GIANT_CORRANT_UFO_MOVE] = (Track.SE2, false),
        [Number.GIANT_CORRANT_BIG_LASER] = (Track.SE2, false),
        [Number.HYPER_GRALLOW_DESTORY] = (Track.SE2, false),
    };

    public void Check(Inspection game)
    {
        IReadOnlyList<BakedSound> effects = BakedSound.Effects(game.Resources);
        Master.Tables tables = game.Tables;
        RequireClips(game, "tune", BakedSound.Music(game.Resources),
        [
            .. Constants(typeof(Config.Sound.BGM.Number), "content/music"),
            .. from map in tables.Map.FindAll()
               from number in new[] { map.BGMNumber, map.HurryUpBGMNumber, map.ClassicBGMNumber, map.ClassicHurryUpBGMNumber }
               select (number, game.PlaceOf(map)),
        ]);
        RequireClips(game, "effect", effects,
        [
            .. Constants(typeof(Number), "content/effects"),
            .. tables.Item.FindAll().Select(item => (item.SENumber, game.PlaceOf(item))),
            .. tables.RoundWarp.FindAll().Select(warp => (warp.DoorInSENumber, game.PlaceOf(warp))),
            .. tables.MapGroupWarp.FindAll().Select(warp => (warp.DoorInSENumber, game.PlaceOf(warp))),
        ]);
        // Effects without a clip are passed over here; they matter only if something plays them,
        // which RequireClips has just checked.
        foreach (BakedSound effect in effects.Where(effect => effect.HasClip))
        {
            CheckTrack(game, effect);
        }
    }

    /// <summary>
    /// Reads public static fields by reflection, so a new constant is checked without a change
    /// here. A field that is not an int yields 0, which RequireClips skips.
    /// </summary>
    private static IEnumerable<(int, string)> Constants(Type numbers, string folder) =>
        from field in numbers.GetFields(BindingFlags.Public | BindingFlags.Static)
        select (field.GetValue(null) as int? ?? 0, $"{folder} ({field.Name})");

    private static void RequireClips(Inspection game, string kind, IReadOnlyList<BakedSound> rows, (int Number, string Place)[] uses)
    {
        foreach ((int number, string place) in uses)
        {
            // 0 stands for no sound and is skipped. A number below 0 or past the end of the table
            // gives null, which fails the pattern just as a row without clips does.
            if (number != 0 && rows.ElementAtOrDefault(number) is not { HasClip: true })
            {
                game.Fault(place, $"{kind} {number} is played and has no clip", "write it, or play another");
            }
        }
    }

    private static void CheckTrack(Inspection game, BakedSound effect)
    {
        (int track, bool mayRepeat) = STOPPED_EFFECTS.GetValueOrDefault(effect.Number, (OVERLAPPING_TRACK, false));
        // The three tests form a chain, so an effect gets one fault at most, and the track comes
        // first. An unlisted effect on track 3 is told to use track 0; whether it may repeat is
        // looked at only once the track is right.
        if (effect.Track != track)
        {
            game.Fault(effect.Place, $"the effect is on track {effect.Track}", $"write track={track}");
        }
        else if (effect.Repeats && !mayRepeat)
        {
            game.Fault(effect.Place, "the effect repeats, and nothing is sure to stop it", "remove its loop");
        }
        else if (track >= Track.LOOP_SE1 && effect.Second is null)
        {
            game.Fault(effect.Place, $"an effect on track {track} is silent without a loop", "give it one");
        }
    }
}
