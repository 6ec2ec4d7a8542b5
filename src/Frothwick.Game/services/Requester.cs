using System.Collections;

namespace Frothwick;

/// <summary>A component whose answers come in a later frame, on the main thread.</summary>
public abstract class Requester : Component
{
    protected void NextFrame(Action answer) => StartRoutine(When(() => true, answer));

    protected void Await(WebRequest request, Action<WebRequest> answer) => StartRoutine(When(() => request.IsDone, () => answer(request)));

    private static IEnumerator When(Func<bool> isReady, Action answer)
    {
        do
        {
            yield return null;
        }
        while (!isReady());

        answer();
    }
}
