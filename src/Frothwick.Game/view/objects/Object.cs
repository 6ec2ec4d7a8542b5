/*
 * OnCreate records the rest poses and picks the sorting groups, and after that Update copies the
 * model once per step: options, animation, colour and blink, sprite, order, pose and position.
 * Requests that the model holds, such as a clip to play or an option to move, are acknowledged on
 * the model once they are carried out, and one that can't be carried out yet stays pending. The
 * animation methods are protected so that a derived view can run them without the rest. pauseValue
 * and effectIndex are set here and read by the frame-driven blink and colour change.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>
/// Draws one play-field model. It decides nothing: each step it copies the model into its scene objects,
/// and all that flows back is the end of a clip. Every wired member is optional.
/// </summary>
public partial class Object : Component
{
    private const string SPEED_PARAMETER = "Speed";

    private ImagePose mainPose;
    private ImagePose subPose;
    /// <summary>
    /// Copied from the model in UpdateAnimationPlay. Above 0 it stops the animators, and any value
    /// but 0 holds back the drawing of the blink and colour change.
    /// </summary>
    private int pauseValue;

    [Wired]
    public Sprite[] HoldSprites { get; private set; } = [];

    [Wired]
    public SceneObject? ImageObject { get; private set; }

    [Wired]
    public SceneObject? SpriteRenderer { get; private set; }

    [Wired]
    public SceneObject[] AddSpriteRenderers { get; private set; } = [];

    [Wired]
    public Animator? Animator { get; private set; }

    [Wired]
    public Animator[] AddAnimators { get; private set; } = [];

    [Wired]
    public ObjectReceiver? ObjectReceiver { get; private set; }

    /// <summary>Takes the model's order in place of the renderers. Unless wired, the image, if that is a sorting group.</summary>
    [Wired]
    public SceneObject? SortingGroup { get; private set; }

    [Wired]
    public SceneObject? SubImageObject { get; private set; }

    [Wired]
    public SceneObject? SubSpriteRenderer { get; private set; }

    [Wired]
    public Animator? SubAnimator { get; private set; }

    [Wired]
    public ObjectReceiver? SubObjectReceiver { get; private set; }

    [Wired]
    public SceneObject? SubSortingGroup { get; private set; }

    /// <summary>One object for each of the model's options; with any other count they are left alone.</summary>
    [Wired]
    public SceneObject[] OptionSceneNodes { get; private set; } = [];

    public void Update(Model.Base.Object model)
    {
        UpdateOptions(model);
        UpdateAnimationPlay(model);
        // Set before the next two calls, because the Tint and Show they lead to pick their
        // renderers by it.
        effectIndex = model.ExportAnimation.EffectIndex;
        SetColorChangeParam(model.ExportAnimation);
        SetActiveChangeParam(model.ExportAnimation);
        UpdateHoldSprite(model);
        UpdateOrder(model);
        mainPose.Update(model);
        subPose.Update(model);
        UpdateAnimationReceiver(model);
        // Read after the model has heard of a clip's end, so a position changed by that is already
        // shown in this step.
        SceneObject.Position = model.HitBox.Position;
    }

    // The first sync comes before the start step, so the rest pose is taken here, while it is still the template's.
    protected override void OnCreate()
    {
        mainPose = new ImagePose(ImageObject);
        subPose = new ImagePose(SubImageObject);
        SortingGroup ??= ImageObject is { IsSortingGroup: true } ? ImageObject : null;
        SubSortingGroup ??= SubImageObject is { IsSortingGroup: true } ? SubImageObject : null;
    }

    protected void UpdateAnimationPlay(Model.Base.Object model)
    {
        // Held by reference, so that Play() below marks the model's own command and not a copy.
        ref Model.Export.Animation command = ref model.ExportAnimation;
        // While the object is inactive the command is not marked as played, so a later step tries
        // again. The extra animators are not told to play; they only receive direction and speed.
        if (command.CanPlay() && SceneObject.IsActiveInHierarchy)
        {
            Animator?.Play(command.StatusName);
            SubAnimator?.Play(command.StatusName);
            command.Play();
        }

        // None leaves the parameter at its last value, so a reversed animator stays reversed until
        // a command asks for the other direction.
        if (command.ReverseOption != Model.Export.Animation.ReverseType.None)
        {
            float direction = command.ReverseOption == Model.Export.Animation.ReverseType.Reverse ? -1 : 1;
            Animator?.SetFloat(SPEED_PARAMETER, direction);
            foreach (Animator extra in AddAnimators)
            {
                extra.SetFloat(SPEED_PARAMETER, direction);
            }
        }

        pauseValue = model.AnimationPauseValue;
        // A pause sets the speed to 0 and not the clip, so playback resumes from the same point
        // with the command's own speed.
        float speed = pauseValue > 0 ? 0 : command.PlaySpeed;
        Animator?.Speed = speed;
        SubAnimator?.Speed = speed;
        foreach (Animator extra in AddAnimators)
        {
            extra.Speed = speed;
        }
    }

    protected void UpdateAnimationReceiver(Model.Base.Object model)
    {
        // The end of either clip counts for the whole view. Both flags are cleared together, so
        // two ends seen in one step reach the model as a single AnimationEnd.
        if (ObjectReceiver is { IsMotionEnd: true } || SubObjectReceiver is { IsMotionEnd: true })
        {
            model.AnimationEnd();
            ObjectReceiver?.ResetParam();
            SubObjectReceiver?.ResetParam();
        }
    }

    private static void UpdateOption(Model.Base.Object.Option option, SceneObject node)
    {
        // ActiveFeedback keeps this view from switching the node. Active() is called only when a
        // switch was really made.
        if (node.IsActive != option.ActiveFlag && !option.ActiveFeedback)
        {
            node.SetActive(option.ActiveFlag);
            option.Active();
        }

        // A hidden animator starts over when it is shown, so the state waits until then.
        if (option.CanPlayed() && node.IsActiveInHierarchy && node.GetComponent<Animator>() is { } animator)
        {
            animator.Play(option.StatusName);
            option.Play();
        }

        // The world position is written before the local one, so if an option asks for both, the
        // local one decides.
        if (option.IsMove)
        {
            node.Position = option.Position;
            option.Move();
        }

        if (option.IsLocalMove)
        {
            node.LocalPosition = option.LocalPosition;
            option.LocalMove();
        }
    }

    private void UpdateOptions(Model.Base.Object model)
    {
        // Options and nodes are paired by index, so unequal counts leave no dependable pairing.
        if (OptionSceneNodes.Length != model.Options.Length)
        {
            return;
        }

        for (int i = 0; i < OptionSceneNodes.Length; i++)
        {
            UpdateOption(model.Options[i], OptionSceneNodes[i]);
        }
    }

    private void UpdateHoldSprite(Model.Base.Object model)
    {
        // The request is reset only after a sprite was found and set; otherwise the index stays on
        // the model.
        if (SpriteRenderer is not null && HoldSprites.At(model.HoldSpriteIndex) is { } sprite)
        {
            SpriteRenderer.Sprite = sprite;
            model.ResetHoldSpriteIndex();
        }
    }

    private void UpdateOrder(Model.Base.Object model)
    {
        (SortingGroup ?? SpriteRenderer)?.Order = model.ZOrder;
        // With a sorting group the extra renderers keep their own order. The sub image is put one
        // above the main one, so a ZOrder of 10 gives it 11.
        for (int i = 0; SortingGroup is null && i < AddSpriteRenderers.Length; i++)
        {
            AddSpriteRenderers[i].Order = model.ZOrder;
        }

        (SubSortingGroup ?? SubSpriteRenderer)?.Order = model.ZOrder + 1;
        // Runs for as many pairs as both arrays have, even when unequal counts made UpdateOptions
        // skip them.
        for (int i = 0; i < OptionSceneNodes.Length && i < model.Options.Length; i++)
        {
            OptionSceneNodes[i].Order = model.Options[i].ZOrder;
        }
    }
}
