/*
 * Plays one game from its start to an ending and checks that it got there by the intended way. All
 * builds the journeys, which differ in their gate round, achievement, mode and orders, and
 * Trial.Run calls Play. Play starts the game, flies map after map for as long as the director
 * holds a game, then tests the outcome. Any failed test throws a TrialException, which Run turns
 * into the outcome's failure text.
 */
using Frothwick.Tools.Headless;
using Achievement = Frothwick.Config.Achievement;

namespace Frothwick.Tools.Pilot;

/// <summary>One unbroken game to an ending. It passes if the game records that ending's achievement.</summary>
/// <param name="gateRoundId">The round whose locked door it makes for.</param>
internal sealed class Journey(string name, uint gateRoundId, int achievement) : Trial($"journey {name}", "journeys")
{
    /// <summary>
    /// A bound on the maps flown, repeats included: 200 may be flown, and a 201st stops the trial
    /// instead of letting it run on.
    /// </summary>
    private const int MAX_MAPS = 200;
    private const float ENDING_SECONDS = 180;

    public string Mode => IsSuperMode ? "super" : "normal";

    protected override string Scene => IsFromLogo ? Launcher.MENU_SCENE : base.Scene;

    /// <summary>
    /// Changes two things together: the scene that the host opens, and whether Play passes the
    /// menus before it starts the game.
    /// </summary>
    private bool IsFromLogo { get; init; }

    private bool IsSuperMode { get; init; }

    private Orders Orders { get; init; } = new();

    public static Journey[] All() =>
    [
        new("from the logo to the final ending", 11, Achievement.STAGE_P_DRAGON_CLEAR_INDEX)
        {
            IsFromLogo = true,
            Orders = new() { CollectsKeys = true },
        },
        new("to the final ending in human form", 13, Achievement.STAGE_P_HUMAN_CLEAR_INDEX)
        {
            Orders = new() { CollectsKeys = true, CollectsRods = true },
        },
        new("to the super mode's ending", 15, Achievement.STAGE_P_DRAGON_SUPERMODE_CLEAR_INDEX)
        {
            IsSuperMode = true,
            Orders = new() { CollectsKeys = true },
        },
        new("to the ending of round 11", 11, Achievement.STAGE_O_DRAGON_CLEAR_INDEX),
        new("to the ending of round 12", 12, Achievement.STAGE_N_DRAGON_CLEAR_INDEX),
        new("to the ending of round 13", 13, Achievement.STAGE_M_DRAGON_CLEAR_INDEX),
        new("to the ending of round 14", 14, Achievement.STAGE_L_DRAGON_CLEAR_INDEX),
        new("to the ending of round 15", 15, Achievement.STAGE_K_DRAGON_CLEAR_INDEX),
    ];

    protected override void Play(Sortie sortie)
    {
        GameHost host = sortie.Host;
        if (IsFromLogo)
        {
            // Has to be tested before play. If the super mode were open already, the last check in
            // Play would pass without the journey having unlocked anything.
            TrialException.ThrowUnless(ExternalCall.IsLockSuperMode(), "The super mode is open from the start.");
            host.PassMenus();
        }

        Controller.GameController game = sortie.StartGame(IsSuperMode).Game;
        string standing = "";
        bool hasComeToTheGate = false;
        for (int maps = 0; host.Directer.Game is not null; maps++)
        {
            TrialException.ThrowUnless(maps < MAX_MAPS, "The way goes round in circles.");
            // Kept once true, so the gate round counts even if the game goes on to other rounds
            // before it ends.
            hasComeToTheGate |= game.RoundId == gateRoundId;
            // Noted before each flight, because the messages after the loop need it when the
            // director has no game any more. They therefore describe the start of the last map
            // flown.
            standing = $"in round {game.RoundId} with {game.UiModel.GetBigKeyFlags().Count(held => held)} keys"
                + (game.IsHumanMode ? " in human form" : $" and {game.UiModel.Rods.Count(rod => rod >= 0)} rods");
            // The copy made by "with" leaves the journey's own orders unchanged and adds a choice
            // of exit that heads for the gate round.
            sortie.FlyMap(Orders with { ChooseExit = exits => Campaign.Toward(gateRoundId, exits) });
        }

        TrialException.ThrowUnless(hasComeToTheGate, $"The game never came to round {gateRoundId}, and ended {standing}.");
        TrialException.ThrowUnless(host.Directer.State == MainDirecter.Type.Ending, $"The game ended in {host.Directer.State}.");
        // The achievement is read after the ending has run its course, so one that is recorded
        // during the ending still counts.
        host.WaitUntil(() => host.Directer.State != MainDirecter.Type.Ending, "the ending is over", ENDING_SECONDS);
        TrialException.ThrowUnless(AchievementCall.Get(achievement), $"The game had another ending, {standing}.");
        // Binds the journeys that collect keys; for the others the first half is true and the lock
        // is not asked about.
        TrialException.ThrowUnless(!Orders.CollectsKeys || !ExternalCall.IsLockSuperMode(), "The super mode is still locked.");
    }
}
