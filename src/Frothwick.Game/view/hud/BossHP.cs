/*
 * Splits the life bar between two calls. Update, called with the boss's life, fits the number of
 * cells and moves the status and timers on; Advance, run by Pausable on unpaused frames, draws the
 * cells from that state. The status only goes from Hide to Show to Idle, so canShowHP no longer
 * matters once the bar has begun to appear.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The boss's life bar: a cell for each life point. It fills in from the left, and then a highlight runs along it.</summary>
public sealed class BossHP : Pausable
{
    public const string GAUGE_PREFAB = "Parts/Gauge_Pr";

    private const float SHOW_INTARVAL_TIME = 0.15f;
    private const float IDLE_TIME = 0.016f;
    private const float IDLE_INTARVAL_TIME = 0.288f;
    private const int NO_CELL = -1;

    private readonly List<SceneObject> gauges = [];
    private Status status;
    private float showTimer;
    private float idleTimer;
    private int viewBaseIndex;

    private enum Status
    {
        Hide,
        Show,
        Idle,
    }

    public void Update(uint bossLife, bool canShowHP)
    {
        // Pausable holds back only Advance, so this direct call needs its own check to stop the
        // timers.
        if (IsPaused)
        {
            return;
        }

        Resize((int)bossLife);
        switch (status)
        {
            case Status.Hide when canShowHP:
                status = Status.Show;
                break;
            case Status.Show:
                showTimer += Time.Delta;
                status = showTimer >= gauges.Count * SHOW_INTARVAL_TIME ? Status.Idle : Status.Show;
                break;
            case Status.Idle:
                MoveHighlight();
                break;
        }
    }

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.BOSS_HP;

    protected override void Advance()
    {
        for (int i = 0; i < gauges.Count; i++)
        {
            // Cell i appears after i * 0.15 seconds. With ten cells the first shows at once, the
            // last at 1.35, and Idle starts at 1.5.
            gauges[i].SetActive(status == Status.Idle || (status == Status.Show && i * SHOW_INTARVAL_TIME <= showTimer));
            gauges[i].GetComponent<Gauge>()?.Highlight(status == Status.Idle && i == viewBaseIndex);
        }
    }

    private void Resize(int count)
    {
        gauges.Trim(count);
        // A prefab that cannot be made ends the loop; the next Update tries again.
        while (gauges.Count < count && Resources.Instantiate(Config.FolderDirectoryName.PREFABS + GAUGE_PREFAB, SceneObject) is { } cell)
        {
            cell.LocalPosition = new Vector2(gauges.Count, 0);
            cell.SetActive(false);
            gauges.Add(cell);
        }
    }

    private void MoveHighlight()
    {
        idleTimer += Time.Delta;
        if (idleTimer >= (viewBaseIndex == NO_CELL ? IDLE_INTARVAL_TIME : IDLE_TIME))
        {
            idleTimer = 0;
            // NO_CELL is -1, so adding one restarts at the first cell after the 0.288 second gap.
            // An index beyond a shortened row also goes to NO_CELL.
            viewBaseIndex = viewBaseIndex + 1 < gauges.Count ? viewBaseIndex + 1 : NO_CELL;
        }
    }
}
