/*
 * Turns pad input into a choice of map, player, bubble type and dropped item, shown as eight rows
 * of text. SetParam fills the lists from the master tables and the running stage, and must come
 * before UpdateInputData, which changes the picked row's value or moves between rows. Both end in
 * Refresh, which rebuilds Export from the lists and rewrites the labels. Round, map group and map
 * form a chain, so a step in one reloads those below it.
 */
using Frothwick.Master;

namespace Frothwick;

/// <summary>A developer's overlay to pick a map and change the player. It collects the choice; the round applies it.</summary>
public sealed partial class DebugDialog : Component
{
    private const string NONE_TEXT = "NONE";

    private static readonly Vector2 SELECTER_OFFSET = new(-2, 1);

    private static readonly Model.Bubble.Type[] BUBBLE_TYPES =
    [
        Model.Bubble.Type.Normal, Model.Bubble.Type.Fire, Model.Bubble.Type.Thunder, Model.Bubble.Type.Water,
        Model.Bubble.Type.Rainbow, Model.Bubble.Type.Cycron, Model.Bubble.Type.Melody, Model.Bubble.Type.SuperThunder,
    ];

    private readonly Choices rounds = new();
    private readonly Choices mapGroups = new();
    private readonly Choices maps = new();
    private readonly Choices bubbleTypes = new();
    private readonly Choices items = new();
    private readonly Choices players = new();
    private SelectStatus selectStatus;

    /// <summary>
    /// The order is that of the texts in Refresh, since the value serves as the row number. Round
    /// and Player, as first and last, also bound the movement in UpdateInputData.
    /// </summary>
    private enum SelectStatus
    {
        Round,
        MapGroup,
        Map,
        Muteki,
        Human,
        BubbleType,
        Item,
        Player,
    }

    public ExportData Export { get; private set; } = new();

    /// <summary>The eight rows, from the top.</summary>
    [Wired]
    public Label[] Labels { get; private set; } = [];

    [Wired]
    private SceneObject? Selecter { get; set; }

    public void SetParam(
        Controller.GameController.StageInfo stageInfo, bool isMuteki, bool isHuman, Model.Bubble.Type bubbleType, uint playerId)
    {
        // Set before the lists are filled, because LoadMapGroup and LoadMap take the ids to
        // preselect from Export.
        Export = new ExportData(stageInfo.RoundId, stageInfo.MapGroupId, stageInfo.MapId, isMuteki, isHuman, bubbleType, 0, playerId);
        Tables tables = Tables.Current;
        rounds.Load(tables.Round.FindAll().Select(row => Entry("ROUND", row.Id, row.Name)), Export.RoundId);
        bubbleTypes.Load(BUBBLE_TYPES.Select(type => ((uint)type, type.ToString())), (uint)bubbleType);
        items.Load(tables.Item.FindAll().Select(row => Entry("Item", row.Id, row.Name)).Prepend(Entry("Item", 0, NONE_TEXT)), 0);
        players.Load(tables.Player.FindAll().Select(row => Entry("Player", row.Id, row.Name)), playerId);
        LoadMapGroup();
        Refresh();
    }

    public void UpdateInputData(in InputController.InputObject inputObject)
    {
        if (inputObject.Jump == ButtonState.PRESSED || inputObject.Shot == ButtonState.PRESSED)
        {
            // The exclusive or flips a flag only on its own row: true ^ true gives false there,
            // while true ^ false stays true elsewhere.
            Export = Export with
            {
                IsMuteki = Export.IsMuteki ^ (selectStatus == SelectStatus.Muteki),
                IsHuman = Export.IsHuman ^ (selectStatus == SelectStatus.Human),
            };
        }

        // Right counts only when left has changed nothing, so with both pressed on the first
        // entry, where left fails, right still steps.
        bool steppedLeft = inputObject.Left == ButtonState.PRESSED && Step(-1);
        if (!steppedLeft && inputObject.Right == ButtonState.PRESSED)
        {
            Step(1);
        }

        if (inputObject.Up == ButtonState.PRESSED && selectStatus != SelectStatus.Round)
        {
            selectStatus--;
        }
        else if (inputObject.Down == ButtonState.PRESSED && selectStatus != SelectStatus.Player)
        {
            selectStatus++;
        }

        Refresh();
    }

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.DEBUG_DIALOG;

    private static (uint, string) Entry(string kind, uint id, string name) => (id, FormattableString.Invariant($"[{kind}]{id} : {name}"));

    private bool Step(int step) => selectStatus switch
    {
        SelectStatus.Round => rounds.Step(step, LoadMapGroup),
        SelectStatus.MapGroup => mapGroups.Step(step, LoadMap),
        SelectStatus.Map => maps.Step(step),
        SelectStatus.BubbleType => bubbleTypes.Step(step),
        SelectStatus.Item => items.Step(step),
        SelectStatus.Player => players.Step(step),
        _ => false,
    };

    /// <summary>
    /// Export still holds the previous group here. If the new round lacks that id, the search in
    /// Choices gives -1, which is raised to 0, the first entry.
    /// </summary>
    private void LoadMapGroup()
    {
        mapGroups.Load(Tables.Current.MapGroup.FindAll(rounds.Id).Select(row => Entry("MAP GROUP", row.Id, row.Note)), Export.MapGroupId);
        LoadMap();
    }

    private void LoadMap() =>
        maps.Load(Tables.Current.Map.FindAll(mapGroups.Id).Select(row => Entry("MAP", row.Id, row.Name)), Export.MapId);

    private void Refresh()
    {
        // An id given to SetParam that no entry has is replaced here by the first entry's. The two
        // flags have no list and are carried over.
        Export = new ExportData(
            rounds.Id, mapGroups.Id, maps.Id, Export.IsMuteki, Export.IsHuman, (Model.Bubble.Type)bubbleTypes.Id, items.Id, players.Id);
        string[] texts =
        [
            rounds.Text, mapGroups.Text, maps.Text, $"MUTEKI : {Export.IsMuteki}", $"HUMAN : {Export.IsHuman}",
            $"BUBBLE TYPE : {bubbleTypes.Text}", $"DROP ITEM:{items.Text}", $"Player:{players.Text}",
        ];
        // There are eight texts, so a ninth label would run past the array. Only the picked row
        // yields Selecter instead of null, so only that row moves the marker.
        for (int row = 0; row < Labels.Length; row++)
        {
            Labels[row].Text = texts[row];
            (row == (int)selectStatus ? Selecter : null)?.LocalPosition = Labels[row].SceneObject.LocalPosition + SELECTER_OFFSET;
        }
    }

    /// <summary>What the dialog has chosen. The id of an empty list is 0.</summary>
    public readonly record struct ExportData(
        uint RoundId, uint MapGroupId, uint MapId, bool IsMuteki, bool IsHuman, Model.Bubble.Type BubbleType, uint ItemId, uint PlayerId);
}
