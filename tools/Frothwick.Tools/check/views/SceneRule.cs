/*
 * Checks the scene templates against what their controllers need at run time. Check first asks
 * every prefab in MainDirecter.Scenes for a SceneControlller, then goes through particular scenes
 * for wired references, sprite counts, animation states and end events. It works through probes:
 * Template opens a prefab, Follow moves along a named reference to another object, and the Is and
 * Has calls chain demands on the object reached. Names taken with nameof follow a rename, but
 * those written as plain strings must be changed by hand along with the member.
 */
using Frothwick.Controller;
using Frothwick.View;
using static Frothwick.Config.PrefabName;
using BubbleStates = Frothwick.Config.Object.Effect.CarryBubbleEffect.AnimationName;

namespace Frothwick.Tools.Check.Views;

/// <summary>Each scene that the director makes has the states that its controller plays, and comes to an end by itself.</summary>
internal sealed class SceneRule : IRule
{
    private const int CURTAINS = 4;
    private const int LANGUAGES = 2;
    /// <summary>
    /// The loop over endings uses this as its bound, so it covers the indexes 0 up to
    /// ClearFinalSuperMode. A ClearType numbered above that one goes unchecked until this constant
    /// names it.
    /// </summary>
    private const int ENDINGS = (int)EndingController.ClearType.ClearFinalSuperMode + 1;

    public void Check(Inspection game)
    {
        foreach ((_, string prefab) in MainDirecter.Scenes)
        {
            game.Template(prefab).Is<Controller.Base.SceneControlller>();
        }

        CheckTitle(game.Template(TITLE_CONTROLLER));
        game.Template(CHARACTER_INTRODUCTION_CONTROLLER).HasWired("PimmotView", "VoskelView", "MirritView", "DovvanView");
        game.Template(MODE_SELECT_CONTROLLER).HasWired("OnObject", "OffObject");
        game.Template(CHARACTER_SELECt_CONTROLLER).HasWired("Cursor", "Player1Object", "Player2Object", "TextNumber");

        TemplateProbe story = game.Template(STORY_CONTROLLER);
        Ends(story.Follow(nameof(StoryController.AnimationObject1)), StoryController.IDLE);
        // The second object must meet the same demands as the first, and its IDLE is also held to
        // a length, SE_02_TIME.
        Ends(story.Follow(nameof(StoryController.AnimationObject2)), StoryController.IDLE)
            .Lasts(StoryController.IDLE, StoryController.SE_02_TIME);

        TemplateProbe gameOver = game.Template(GAME_OVER_CONTOLLER);
        // Only the state is demanded here; unlike the story and the endings, no end event is asked
        // for.
        gameOver.Follow(nameof(GameOverController.Glimmot1Animator)).HasStates(GameOverController.THANK_YOU);
        gameOver.Follow(nameof(GameOverController.Glimmot2Animator)).HasStates(GameOverController.THANK_YOU);

        TemplateProbe ending = game.Template(ENDING_CONTROLLER);
        for (int i = 0; i < ENDINGS; i++)
        {
            Ends(ending.Follow(nameof(EndingController.DragonEnding), i), EndingController.IDLE);
            Ends(ending.Follow(nameof(EndingController.HumanEnding), i), EndingController.IDLE);
        }

        // The Player table sets how many cards and waiting figures are needed, so a new row there
        // calls for new entries in both scenes.
        CheckCharacters(game, game.Tables.Player.Count);
        if (game.Resources.Sprite(Launcher.ICON) is null)
        {
            game.Fault(Launcher.ICON, "the window has no icon", "draw it in content/art/icon.svg");
        }
    }

    private static void CheckTitle(TemplateProbe title)
    {
        title.HasCount(nameof(TitleController.CurtainSprites), CURTAINS);
        title.HasWired("LeftCurtainSpriteRenderer", "RightCurtainSpriteRenderer", "MainCurtainSpriteRenderer");
        TemplateProbe show = title.Follow(nameof(TitleController.Animator)).HasStates(TitleController.IDLE);
        // Three cases pass: no default clip, IDLE itself as the default, or a clip that plays once
        // and names IDLE as its next. A clip that names IDLE but loops fails, because a loop never
        // reaches its next clip.
        bool comesToRest = show.DefaultClip is null or { Name: TitleController.IDLE } or { Next: TitleController.IDLE, Loops: false };
        show.Require(comesToRest, "its opening never leads on, so no story follows", $"give it then={TitleController.IDLE}");
    }

    /// <summary>
    /// The event must sit in the given state and be called OnAnimationEnd, and the same object must
    /// carry the AnimationReceiver that has the method of that name.
    /// </summary>
    private static TemplateProbe Ends(TemplateProbe scene, string state) =>
        scene.Is<Animator>().Is<AnimationReceiver>().HasEvents(state, nameof(AnimationReceiver.OnAnimationEnd));

    private static void CheckCharacters(Inspection game, int characters)
    {
        for (int i = 0; i < characters; i++)
        {
            TemplateProbe card = game.Template(CHARACTER_SELECt_CONTROLLER).Follow(nameof(CharacterSelectController.CharacterSelects), i);
            // The index counts from 0 but PlayerId from 1, so the card at index 2 must be wired to
            // 3.
            bool isInPlace = card.Wired(nameof(CharacterSelect.PlayerId)).Contains($"{i + 1}");
            card.Require(isInPlace, "it is not its button's character", "reorder the cards")
                .HasCount(nameof(CharacterSelect.NameSprites), LANGUAGES)
                .HasCount(nameof(CharacterSelect.HumanNameSprites), LANGUAGES)
                .HasCount(nameof(CharacterSelect.DiscriptionSprites), LANGUAGES);
            card.HasWired("Signboard", "NameSpriteRender", "DiscriptionSpriteRender", "Bubble", "BubbleObjectReceiver");
            card.Follow(nameof(CharacterSelect.Dragon)).HasStates(Config.Object.Player.AnimationName.CARRY);
            card.Follow(nameof(CharacterSelect.Human)).HasStates(Config.Object.Player.AnimationName.CARRY);
            card.Follow(nameof(CharacterSelect.BubbleAnimator))
                .HasStates(BubbleStates.IDLE)
                .HasEvents(BubbleStates.SHOW, TemplateProbe.MOTION_END);
        }

        // Each side has its own arrays, and both the dragons and the humans need one entry for
        // each character.
        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            game.Template(WAIT_CONTROLLER).Follow(nameof(WaitController.Characters), side)
                .HasCount(nameof(WaitController.Character.Doragons), characters)
                .HasCount(nameof(WaitController.Character.Humans), characters)
                .Follow(nameof(WaitController.Character.BubbleAnimator)).HasStates(BubbleStates.IDLE);
        }
    }
}
