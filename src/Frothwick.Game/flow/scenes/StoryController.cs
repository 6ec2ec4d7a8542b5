/*
 * Runs one animated story until its receiver reports the end or input asks to go on, then moves to
 * the character introduction, or starts the game on a player-select request. The flag
 * isSecondStory decides the music, the object shown and whether the sound cues run. It flips on
 * leaving, so Rewind has the other story ready before the next visit.
 */
using Frothwick.Controller.Base;

namespace Frothwick.Controller;

/// <summary>Plays the two stories, one on each visit in turn. The second has no music but three timed sounds.</summary>
public sealed class StoryController : AttractController
{
    public const string IDLE = "Idle";
    public const float SE_02_TIME = 16.5f;

    private const float SE_00_TIME = 1.5f;
    private const float SE_01_TIME = 16;

    /// <summary>
    /// Must stay in ascending order of time, since only the entry at nextCue is compared with the
    /// timer.
    /// </summary>
    private static readonly (float Time, int Sound)[] SOUND_CUES =
    [
        (SE_00_TIME, Config.Sound.SE.Number.STORY_2_SE_00),
        (SE_01_TIME, Config.Sound.SE.Number.STORY_2_SE_01),
        (SE_02_TIME, Config.Sound.SE.Number.STORY_2_SE_02),
    ];

    private bool isSecondStory;
    private float timer;
    private int nextCue;

    /// <summary>Each story carries its own animator and <see cref="AnimationReceiver"/>.</summary>
    [Wired]
    public SceneObject? AnimationObject1 { get; private set; }

    [Wired]
    public SceneObject? AnimationObject2 { get; private set; }

    protected override int Music => isSecondStory ? Config.Sound.BGM.Number.NONE : Config.Sound.BGM.Number.STORY_01_SCENE;

    private SceneObject? Story => isSecondStory ? AnimationObject2 : AnimationObject1;

    public override void Transition(MainDirecter.Type type)
    {
        // Stops what is still sounding, as a story can be left midway through a cue.
        SoundCall.SeStopAll();
        SoundCall.BgmStopAll();
        base.Transition(type);
    }

    public override void TransitionReset()
    {
        // Flipped before the base call, because that leads to Rewind, which picks the story by
        // this flag.
        isSecondStory = !isSecondStory;
        base.TransitionReset();
    }

    protected override void Rewind()
    {
        (Request, timer, nextCue) = (InputStatus.Idle, 0, 0);
        AnimationObject1?.SetActive(!isSecondStory);
        AnimationObject2?.SetActive(isSecondStory);
        Story?.GetComponent<Animator>()?.Play(IDLE);
        Story?.GetComponent<AnimationReceiver>()?.ResetParam();
    }

    protected override void Step()
    {
        timer += Time.Delta;
        if (isSecondStory && nextCue < SOUND_CUES.Length && timer >= SOUND_CUES[nextCue].Time)
        {
            // At most one cue goes out in a step, and nextCue moves on so that it is not repeated.
            SoundCall.SePlay(SOUND_CUES[nextCue++].Sound);
        }

        if (Request == InputStatus.PlayerSelect)
        {
            StartGame();
        }
        else if (Request == InputStatus.NextScene || Story?.GetComponent<AnimationReceiver>() is { IsAnimationEnd: true })
        {
            Transition(MainDirecter.Type.CharacterIntroduction);
        }
    }
}
