/*
 * Keeps one slot for each banner or overlay; a slot knows its template from the start but holds a
 * view only after someone calls Show on it. Two arrays sort the slots by how long their views may
 * live: mapEffects is emptied by ResetForMap, lasting by ResetForGame. SetPause walks both arrays.
 * The stage name and the character select stand in neither and are handled by name.
 */
using PrefabName = Frothwick.Config.PrefabName;

namespace Frothwick.Controller;

/// <summary>The interface, banners and overlays of a round, each of which exists at most once.</summary>
internal sealed class RoundViews
{
    /// <summary>
    /// The element type is the base class without a type parameter, so slots for different views
    /// fit in one array.
    /// </summary>
    private readonly ViewSlot[] mapEffects;
    private readonly ViewSlot[] lasting;

    /// <summary>
    /// Property initializers run before this body, so the slots exist when they are gathered here.
    /// A new slot has to be entered in one of the arrays, or it will be neither reset nor paused
    /// with the others.
    /// </summary>
    public RoundViews()
    {
        mapEffects =
        [
            HurryUp, RodComplete, Rod, Extend, NextArea, Bonus, SkullThrimm, Dynamite, ClossOfThunder, StartTiara, BookOfDeath,
            MoonTiara, GoldSkull, SilverSkull, HolyCup, AttackItemAlert,
        ];
        // These survive a change of map. ResetForGame is what clears them.
        lasting = [Ui, ClossOfWater, GameClear];
    }

    public ViewSlot<View.Ui> Ui { get; } = new(PrefabName.UI);
    /// <summary>
    /// This slot and CharacterSelect are in neither array, so they go with the map but receive no
    /// pause token.
    /// </summary>
    public ViewSlot<View.StageName> StageName { get; } = new(PrefabName.STAGE_NAME);
    public ViewSlot<View.InGameCharacterSelect> CharacterSelect { get; } = new(PrefabName.INGAME_CHARACTER_SELECT);
    public ViewSlot<View.HurryUpEffect> HurryUp { get; } = new(PrefabName.HURRY_UP);
    public ViewSlot<View.RodCompleteEffect> RodComplete { get; } = new(PrefabName.ROD_COMPLETE);
    public ViewSlot<View.RodEffectObject> Rod { get; } = new(PrefabName.ROD_EFFECT);
    public ViewSlot<View.ExtendEffectObject> Extend { get; } = new(PrefabName.EXTEND_EFFECT);
    public ViewSlot<View.NextAreaEffect> NextArea { get; } = new(PrefabName.NEXT_AREA_EFFECT);
    public ViewSlot<View.BonusEffect> Bonus { get; } = new(PrefabName.BONUS_EFFECT);
    public ViewSlot<View.SkullThrimmEffect> SkullThrimm { get; } = new(PrefabName.SKULLTHRIMM_EFFECT);
    public ViewSlot<View.DynamiteEffect> Dynamite { get; } = new(PrefabName.DYNAMITE_EFFECT);
    public ViewSlot<View.ClossOfWaterEffect> ClossOfWater { get; } = new(PrefabName.CLOSS_OF_WATER);
    public ViewSlot<View.ClossOfThunderEffect> ClossOfThunder { get; } = new(PrefabName.CLOSS_OF_THUNDER);
    public ViewSlot<View.StartTiaraEffect> StartTiara { get; } = new(PrefabName.STAR_TIARA_EFFECT);
    public ViewSlot<View.BookOfDeathEffect> BookOfDeath { get; } = new(PrefabName.BOOK_OF_DEATH);
    public ViewSlot<View.MoonTiaraEffect> MoonTiara { get; } = new(PrefabName.MOON_TIARA_EFFECT);
    public ViewSlot<View.GoldSkullEffect> GoldSkull { get; } = new(PrefabName.GOLD_SKULL_EFFECT);
    public ViewSlot<View.SilverSkullEffect> SilverSkull { get; } = new(PrefabName.SILVER_SKULL_EFFECT);
    public ViewSlot<View.HolyCupEffect> HolyCup { get; } = new(PrefabName.HOLY_CUP_EFFECT);
    public ViewSlot<View.AttackItemAlertEffect> AttackItemAlert { get; } = new(PrefabName.ATTACK_ITEM_ALERT_EFFECT);
    public ViewSlot<View.GameClearEffect> GameClear { get; } = new(PrefabName.GAME_CLEAR_EFFECT);

    /// <summary>Destroys all but the interface, and the flood and the game-clear tally, which play on to their own end.</summary>
    public void ResetForMap()
    {
        // Destroying an empty slot does nothing, so this may run whether or not a banner is up.
        Array.ForEach(mapEffects, static slot => slot.Destroy());
        StageName.Destroy();
        CharacterSelect.Destroy();
    }

    /// <summary>Destroys what outlasts a map, so that nothing of one game plays on into the next.</summary>
    public void ResetForGame() => Array.ForEach(lasting, static slot => slot.Destroy());

    /// <summary>
    /// Each pause has to be undone with the same token. A slot that is empty, or whose view is not
    /// pausable, passes the call over.
    /// </summary>
    public void SetPause(int token, bool paused)
    {
        foreach (ViewSlot slot in mapEffects)
        {
            slot.SetPause(token, paused);
        }

        foreach (ViewSlot slot in lasting)
        {
            slot.SetPause(token, paused);
        }
    }
}
