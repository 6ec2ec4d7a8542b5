/*
 * Compares the total in each animation step and formats it only after a change.
 */
using System.Globalization;

namespace Frothwick;

/// <summary>Keeps a label showing the player's gems.</summary>
public sealed class GemCounter : Component
{
    /// <summary>
    /// Null at first, so that even a total of 0 gets written.
    /// </summary>
    private int? shown;

    [Wired]
    public required Label Dia { get; init; }

    protected override void OnAnimate()
    {
        if (shown != Gems.Total)
        {
            shown = Gems.Total;
            Dia.Text = Gems.Total.ToString(CultureInfo.InvariantCulture);
        }
    }
}
