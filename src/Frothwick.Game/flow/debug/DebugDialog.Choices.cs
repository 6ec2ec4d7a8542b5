namespace Frothwick;

public sealed partial class DebugDialog
{
    /// <summary>The list behind one row, and the place in it.</summary>
    private sealed class Choices
    {
        private List<(uint Id, string Text)> entries = [];
        private int index;

        public uint Id => entries.Count > 0 ? entries[index].Id : 0;

        public string Text => entries.Count > 0 ? entries[index].Text : NONE_TEXT;

        public void Load(IEnumerable<(uint Id, string Text)> source, uint preselectedId)
        {
            entries = [.. source];
            index = Math.Max(entries.FindLastIndex(entry => entry.Id == preselectedId), 0);
        }

        /// <summary>False at the end of the list, where nothing changes.</summary>
        public bool Step(int step, Action? changed = null)
        {
            if (index + step < 0 || index + step >= entries.Count)
            {
                return false;
            }

            index += step;
            changed?.Invoke();
            return true;
        }
    }
}
