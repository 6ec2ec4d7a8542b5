namespace Frothwick.View.Parts;

/// <summary>One side's letters of the bonus word, which dance when the word is complete.</summary>
public sealed class Extend : Rod
{
    public const string IDLE = "Idle";
    public const string EXTEND = "Extend";

    [Wired]
    public Animator? Animator { get; private set; }

    public override void Update(IReadOnlyList<int> letters)
    {
        base.Update(letters);
        Animator?.Play(Array.TrueForAll(SceneNodes, static letter => letter.IsActive) ? EXTEND : IDLE);
    }
}
