/*
 * Works in a fixed order on one shared list of drafts: the constructor reads them, InheritAll
 * completes them from other rows, NumberAll gives ids and registers names, and BuildAll turns the
 * texts into typed rows in the master data. Names are registered for all drafts before BuildAll
 * resolves any, so a cell may name a row further down or in another table. Mistakes are thrown
 * after numbering and again after building.
 */
using System.Globalization;
using Frothwick.Master.Record;

namespace Frothwick.Tools.TableBake;

/// <summary>Turns the table files into rows: numbers them, fills in what they leave out and resolves the names they use.</summary>
internal sealed class TableCompiler
{
    // Above every id that the code singles out.
    private const uint FIRST_FREE_ID = 101;

    private readonly Mistakes mistakes = new();
    private readonly MasterData data;
    private readonly List<RowDraft> drafts;

    private TableCompiler(ContentSource content, MasterData data)
    {
        this.data = data;
        // Files come in ordinal order of their paths, which affects which rows count as earlier
        // for "like".
        drafts = [.. content.OfKind(ContentSource.TABLE).SelectMany(file => new TableReader(mistakes).Read(content.Read(file)))];
    }

    public static void Compile(ContentSource content, MasterData data)
    {
        var compiler = new TableCompiler(content, data);
        compiler.InheritAll();
        compiler.NumberAll();
        compiler.mistakes.ThrowIfAny();
        compiler.BuildAll();
        compiler.mistakes.ThrowIfAny();
    }

    private static string PascalCase(string name) => string.Concat(
        name.Split(['-', ' '], StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// What the row already has wins. Held rows go all or none: a single one of its own keeps out
    /// the other row's whole list.
    /// </summary>
    private static void FillGaps(RowDraft row, RowDraft from)
    {
        foreach ((Master.Column column, (string, Place) cell) in from.Cells)
        {
            row.Cells.TryAdd(column, cell);
        }

        if (row.Held.Count == 0)
        {
            row.Held.AddRange(from.Held);
        }
    }

    private static void SetDefault(RowDraft row, string columnName, string text)
    {
        if (row.FindColumn(columnName) is { } column)
        {
            row.Cells.TryAdd(column, (text, row.Place));
        }
    }

    private void InheritAll()
    {
        for (int i = 0; i < drafts.Count; i++)
        {
            RowDraft row = drafts[i];
            // Rows ahead are already filled, so likeness chains: if c is like b and b is like a, c
            // gets a's cells too.
            IEnumerable<RowDraft> earlier = drafts.Take(i).Where(other => other.Layout == row.Layout);
            mistakes.Try(row.Place, () =>
            {
                if ((row.Like ?? row.Section?.Like) is { } like)
                {
                    FillGaps(row, earlier.FirstOrDefault(other => other.Name == like)
                        ?? throw new FormatException($"No earlier {row.Layout.Name} is named '{like}'."));
                }
            });
            // Comes after the liked row, whose values, its section's defaults among them,
            // therefore win over this section's. Without a section nothing changes.
            FillGaps(row, row.Section ?? row);
        }

        foreach (RowDraft owner in drafts.ToList())
        {
            drafts.AddRange(owner.Held.Select(held => HeldBy(owner, held)));
        }
    }

    /// <summary>
    /// Owners may share a held draft through inheritance, so each gets a fresh row. The owner is
    /// set first, so that FillGaps cannot replace it.
    /// </summary>
    private static RowDraft HeldBy(RowDraft owner, RowDraft held)
    {
        var row = new RowDraft(held.Layout, held.Place);
        row.Set(owner.Layout.Name, owner.Name ?? owner.Id.ToString(CultureInfo.InvariantCulture), held.Place);
        FillGaps(row, held);
        return row;
    }

    private void NumberAll()
    {
        foreach (IGrouping<Master.RowLayout, RowDraft> table in drafts.GroupBy(row => row.Layout))
        {
            // With 7 as the highest written id, numbering starts at 101; with 250, at 251.
            uint nextId = Math.Max(FIRST_FREE_ID, table.Max(row => row.Id) + 1);
            List<RowDraft> numbered = [];
            foreach (RowDraft row in table)
            {
                row.Id = row.Id == 0 ? nextId++ : row.Id;
                mistakes.Try(row.Place, () => Register(row, numbered));
                // Counts from 0 within the table: the third row gets 2 unless it already has an
                // index.
                SetDefault(row, nameof(Item.Index), numbered.Count.ToString(CultureInfo.InvariantCulture));
                numbered.Add(row);
            }
        }
    }

    private void Register(RowDraft row, List<RowDraft> earlier)
    {
        if (earlier.Find(other => other.Id == row.Id || (row.Name is not null && other.Name == row.Name)) is { } twin)
        {
            throw new FormatException($"The {row.Layout.Name} at {twin.Place} has the same {(twin.Id == row.Id ? "id" : "name")}.");
        }

        if (row.Name is { } name)
        {
            data.Name(row.Layout.RowType, name, row.Id);
            // Inheritance is over by now, so a liked row passes on a written prefab name but not a
            // derived one. "red-fox" gives "RedFox_Pr".
            SetDefault(row, nameof(Player.Name), name);
            SetDefault(row, nameof(Player.PrefabName), PascalCase(name) + "_Pr");
            SetDefault(row, nameof(Player.HumanPrefabName), PascalCase(name) + "Human_Pr");
        }
        else if (row.FindColumn(nameof(Player.Name)) is not null)
        {
            throw new FormatException($"A {row.Layout.Name} needs a name.");
        }
    }

    private void BuildAll()
    {
        foreach (RowDraft draft in drafts)
        {
            var row = (Row)(Activator.CreateInstance(draft.Layout.RowType) ?? throw new InvalidOperationException("A row is a class."));
            // Must precede Add, which files the row's place under its id.
            draft.FindColumn(nameof(Row.Id))?.Property.SetValue(row, draft.Id);
            foreach ((Master.Column column, (string text, Place place)) in draft.Cells)
            {
                // An inherited cell keeps the place where it was written, so a mistake points
                // there.
                mistakes.Try(place, () => column.Property.SetValue(row, Value(column, text)));
            }

            data.Add(row, draft.Place);
        }
    }

    /// <summary>
    /// The order matters: an enum has the type code of its underlying number, so it must be caught
    /// before the integers.
    /// </summary>
    private object Value(Master.Column column, string text) => Type.GetTypeCode(column.Type) switch
    {
        _ when column.Cell.Refers is { } table => data.IdOf(table, Outline.Unquote(text)),
        _ when column.Property.Name == nameof(Item.SENumber) => data.Sounds.Effect(text),
        _ when column.Type.IsEnum => Values.Member(column.Type, text),
        TypeCode.String => Values.Text(text),
        TypeCode.Int32 => Values.Whole(text),
        TypeCode.UInt32 => Values.Count(text),
        TypeCode.Boolean => Values.Flag(text),
        TypeCode.Single => Maths.Parse(text),
        _ => Values.Point(text),
    };
}
