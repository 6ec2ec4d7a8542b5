using System.Collections;

namespace Frothwick;

/// <summary>A component whose answers come in a later frame, on the main thread.</summary>
public abstract class Requester : Component
{
    protected void NextFrame(Action answer) => StartRoutine(When(() => true, answer));

    protected void Await(WebRequest request, Action<WebRequest> answer) => StartRoutine(When(() => request.IsDone, () => answer(request)));

    /// <summary>Hands on the answer of a request that succeeded; a failure of any kind is logged once and answers nothing.</summary>
    protected void AwaitAnswer(WebRequest request, Action<WebRequest> received, Action<string> log) => Await(request, done =>
    {
        if (IsAnswered(done, log))
        {
            received(done);
        }
    });

    /// <summary>Whether the request succeeded; when it did not, logs why.</summary>
    protected static bool IsAnswered(WebRequest request, Action<string> log)
    {
        if (request.Error is { } error)
        {
            log($"connection error : {error}");
            return false;
        }

        return true;
    }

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
