/*
 * Makes a score view at the place where points were won, choosing the template by the current
 * player's id and the size by the caller's wish. The views are kept in one list, so that Reset and
 * SetPause reach small and big numbers alike.
 */
using PrefabName = Frothwick.Config.PrefabName;

namespace Frothwick.Controller;

/// <summary>The numbers that rise from where points were won, in the colour of the player's character.</summary>
internal sealed class ScorePopups(Component runner, PlayField playField)
{
    /// <summary>
    /// The place in this array is the player's id less one, so the order of the rows matters.
    /// </summary>
    private static readonly (string Mini, string Big)[] CHARACTER_TEMPLATES =
    [
        (PrefabName.MINI_GREEN_SCORE, PrefabName.BIG_GREEN_SCORE),
        (PrefabName.MINI_BLUE_SCORE, PrefabName.BIG_BLUE_SCORE),
        (PrefabName.MINI_YELLOW_SCORE, PrefabName.BIG_YELLOW_SCORE),
        (PrefabName.MINI_RED_SCORE, PrefabName.BIG_RED_SCORE),
    ];

    private readonly ViewList<Component> popups = new();

    /// <summary>
    /// Id 1 gives row 0 and id 4 gives row 3. Id 0, id 5 or no player at all falls back to row 0,
    /// so a score won while the player is gone still shows.
    /// </summary>
    private (string Mini, string Big) Templates =>
        CHARACTER_TEMPLATES[playField.Player is { Id: >= 1 } player && player.Id <= CHARACTER_TEMPLATES.Length ? player.Id - 1 : 0];

    /// <summary>Shows a plain score, unless it is 0.</summary>
    public void Show(uint score, Vector2 position, bool isBig)
    {
        if (score == 0)
        {
            return;
        }

        if (isBig)
        {
            ShowBig(score, position, View.BigScore.AddInfoType.None, 1);
        }
        else
        {
            popups.Add<View.MiniScore>(Templates.Mini, runner.SceneObject, position)?.Set(score, 1);
        }
    }

    /// <summary>
    /// Unlike Show, this does not filter a score of 0.
    /// </summary>
    public void ShowBig(uint score, Vector2 position, View.BigScore.AddInfoType addInfoType, int addInfoValue) =>
        popups.Add<View.BigScore>(Templates.Big, runner.SceneObject, position)?.Set(score, addInfoType, addInfoValue);

    public void Reset() => popups.Destroy();

    public void SetPause(int token, bool paused) => popups.SetPause(token, paused);
}
