/*
 * Walks the tree once, at construction, and keeps each animator with the speed it had then, so
 * nodes added later are not touched. SetRunning stops animators with speed 0 and later gives the
 * saved speed back.
 */
namespace Frothwick.Engine;

/// <summary>Stops and restarts, as one, the animators and particle emitters that a tree holds when this is made.</summary>
public sealed class Playback
{
    private readonly List<(Animator Animator, float Speed)> animators = [];
    private readonly List<ParticleEmitter> emitters = [];

    public Playback(SceneObject root) => Collect(root);

    public void SetRunning(bool running)
    {
        foreach ((Animator animator, float speed) in animators)
        {
            // A speed changed since construction is overwritten here; an animator collected at
            // speed 0 stays at 0 either way.
            animator.Speed = running ? speed : 0;
        }

        foreach (ParticleEmitter emitter in emitters)
        {
            if (running)
            {
                emitter.Play();
            }
            else
            {
                emitter.Pause();
            }
        }
    }

    private void Collect(SceneObject node)
    {
        if (node.GetComponent<Animator>() is { } animator)
        {
            animators.Add((animator, animator.Speed));
        }

        if (node.GetComponent<ParticleEmitter>() is { } emitter)
        {
            emitters.Add(emitter);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i]);
        }
    }
}
