/*
 * Asks each overlay's template for the events that its view class handles, in the order in which
 * they are listed. Cues does this for the overlays that run by one default clip and returns the
 * probe, so that Check can go on to test lengths, counts and wired parts. The bonus overlay is
 * opened by hand, as its event belongs to a state of an animator. A few overlays at the end have
 * no cues to check, only their type and some parts.
 */
using Frothwick.View;
using Frothwick.View.Parts;
using static Frothwick.Config.PrefabName;

namespace Frothwick.Tools.Check.Views;

/// <summary>Every overlay raises the cues that the round waits for, in their order and in time to be seen.</summary>
internal sealed class OverlayRule : IRule
{
    /// <summary>
    /// Events are matched by name alone, so this one name serves all the overlays that end in the
    /// same way, whatever their class.
    /// </summary>
    private const string END = nameof(HurryUpEffect.OnMotionEnd);
    private const string FLOW = nameof(EnemyFlowEffect.OnEnemyFlow);
    private const float MIN_CUE_LEAD = 0.4f;
    private const float ENDING_MUSIC_TIME = 6.5f;

    public void Check(Inspection game)
    {
        Cues<HurryUpEffect>(game, HURRY_UP, END);
        Cues<RodCompleteEffect>(game, ROD_COMPLETE, END);
        Cues<AttackItemAlertEffect>(game, ATTACK_ITEM_ALERT_EFFECT, END);
        Cues<GoldSkullEffect>(game, GOLD_SKULL_EFFECT, END);
        Cues<SilverSkullEffect>(game, SILVER_SKULL_EFFECT, END);
        // The order matters: the enemies' flow has to come first, and the end at least
        // MIN_CUE_LEAD after it.
        Cues<ClossOfWaterEffect>(game, CLOSS_OF_WATER, FLOW, END);
        Cues<DynamiteEffect>(game, DYNAMITE_EFFECT, FLOW, END);
        // No end is asked of this one, and with a single event there is no lead to measure.
        Cues<HolyCupEffect>(game, HOLY_CUP_EFFECT, FLOW);
        Cues<MoonTiaraEffect>(game, MOON_TIARA_EFFECT, nameof(MoonTiaraEffect.OnEnemyChange), END);
        Cues<SkullThrimmEffect>(game, SKULLTHRIMM_EFFECT, END).HasCount(nameof(SkullThrimmEffect.Keys), SkullThrimmEffect.KEY_COUNT);
        TemplateProbe extend = Cues<ExtendEffectObject>(
            game,
            EXTEND_EFFECT,
            nameof(ExtendEffectObject.OnBrakeSound),
            nameof(ExtendEffectObject.OnAddStock),
            nameof(ExtendEffectObject.OnRemove));

        TemplateProbe rod = Cues<RodEffectObject>(
            game,
            ROD_EFFECT,
            nameof(RodEffectObject.OnAddPlayerEffect),
            nameof(RodEffectObject.OnRemoveAllEnemy),
            nameof(RodEffectObject.OnPlayerChange),
            nameof(RodEffectObject.OnRemove));
        // This is an upper limit, while the tally below has a lower one. A template without a clip
        // has length 0, which passes here but fails there.
        rod.Require(LengthOf(rod) < Config.MAP_TRANSLATE_WAIT_TIME, "the next map may load before the player is human", "shorten it");

        TemplateProbe tally = Cues<GameClearEffect>(
            game,
            GAME_CLEAR_EFFECT,
            nameof(GameClearEffect.OnBaseScore),
            nameof(GameClearEffect.OnStockScore),
            nameof(GameClearEffect.OnEnd));
        tally.Require(LengthOf(tally) > ENDING_MUSIC_TIME, "it is over before the ending's music begins", "lengthen it");

        TemplateProbe bonus = game.Template(BONUS_EFFECT).Is<BonusEffect>()
            .HasCount(nameof(BonusEffect.Results), Config.MAX_PLAYER_COUNT);
        bonus.Follow(nameof(Animator)).HasStates(BonusEffect.IDLE).HasEvents(BonusEffect.RESULT_VIEW, nameof(BonusEffect.OnRemove));
        // Parts given as text are not checked by the compiler: whoever renames one must change it
        // here too.
        bonus.HasWired(nameof(BonusEffect.TimerText), "Count1PText", "Count2PText");
        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            TemplateProbe result = bonus.Follow(nameof(BonusEffect.Results), side);
            result.HasWired(nameof(BonusResult.ScoreCountObject), nameof(BonusResult.PerfectObject));
            // These lists are indexed by hero, not by side, so each side needs a full set.
            ByCharacter(
                game, result, nameof(BonusResult.ScoreSprites), nameof(BonusResult.SymbolSprites), nameof(BonusResult.AddScoreSprites));
        }

        ByCharacter(game, tally, nameof(GameClearEffect.HumanObjects), nameof(GameClearEffect.DragonObjects));
        tally.HasWired(
            nameof(GameClearEffect.SpecialBonusPointView),
            nameof(GameClearEffect.StockBonusPointView),
            "PlayerNumberView",
            "StockView",
            "KakeruView",
            "EqualView",
            "StockBonusPointUnitView");

        // Brakes and renderers go by side, one for each player at the screen, whereas the sprites
        // below go by hero.
        extend.HasCount(nameof(ExtendEffectObject.BrakeObjects), Config.MAX_PLAYER_COUNT)
            .HasCount(nameof(ExtendEffectObject.NiceSpriteRenderers), Config.MAX_PLAYER_COUNT);
        ByCharacter(game, extend, nameof(ExtendEffectObject.Nice00Sprites), nameof(ExtendEffectObject.Nice01Sprites));

        game.Template(BOOK_OF_DEATH).Is<BookOfDeathEffect>();
        game.Template(CLOSS_OF_THUNDER).Is<ClossOfThunderEffect>().Follow(nameof(ClossOfThunderEffect.BackgroundObject));
        game.Template(STAR_TIARA_EFFECT).Is<StartTiaraEffect>();
        game.Template(NEXT_AREA_EFFECT).Is<NextAreaEffect>()
            .HasWired("WorldClear", "CourseSelect", "Discription1Object", "Discription2Object");
    }

    /// <summary>Each of these lists holds one entry for each hero, by id, or a hero is drawn as another.</summary>
    private static void ByCharacter(Inspection game, TemplateProbe overlay, params string[] properties) =>
        Array.ForEach(properties, property => overlay.HasCount(property, game.Tables.Player.Count));

    /// <summary>
    /// A missing clip counts as 0 s instead of throwing.
    /// </summary>
    private static float LengthOf(TemplateProbe overlay) => overlay.DefaultClip?.Length ?? 0;

    /// <summary>
    /// The type parameter is the view class that the template must carry. Events go from first to
    /// last, as the lead is measured between the final two.
    /// </summary>
    private static TemplateProbe Cues<TOverlay>(Inspection game, string path, params string[] events)
    {
        TemplateProbe overlay = game.Template(path).Is<TOverlay>().HasDefaultEvents(events);
        // The pattern takes the last two events of the first clip. Without a clip, or with fewer
        // than two events, it does not match and the demand is met. Cues at 1.0 s and 1.3 s are
        // only 0.3 s apart and fail; 1.0 s and 1.5 s pass.
        return overlay.Require(
            overlay.Clips is not [{ Events: [.., var cue, var last] }, ..] || last.Time - cue.Time >= MIN_CUE_LEAD,
            "it may be gone before the round has acted on its last cue",
            $"leave {MIN_CUE_LEAD} s between the last two events");
    }
}
