/*
 * Lets a tool or a test change a running round. CreateDebugDialog stops play and fills the dialog
 * with the present state; UpdateDebugInput feeds it until skip, then applies the choice and lets
 * play go on. A chosen item is only noted here, and CreateItems makes it later through
 * CreateDebugItem.
 */
namespace Frothwick.Controller;

// The debug dialog. Nothing in the game opens it; the tools and the tests do.
public sealed partial class GameController
{
    private readonly ViewSlot<DebugDialog> debugDialog = new(Config.PrefabName.DEBUG_DIALOG);
    /// <summary>
    /// Zero means that no item is waiting.
    /// </summary>
    private uint exportDebugItemId;

    /// <summary>Stops play and opens the dialog; skip closes it and applies the choice.</summary>
    internal void CreateDebugDialog()
    {
        if (CanInterrupt && Field.Player is { } player && debugDialog.Show(scroll.Anchor) is { } dialog)
        {
            dialog.SetParam(Stage, player.IsDebugMuteki, IsHumanMode, player.BubbleType, playerId);
            Interrupt(GameStatus.ShowDebug, Config.Pause.SYSTEM);
        }
    }

    /// <summary>
    /// Doesn't go through Resume, which would also reset the music state.
    /// </summary>
    private void UpdateDebugInput(in InputController.InputObject inputObject, bool skip)
    {
        debugDialog.View?.UpdateInputData(inputObject);
        if (skip)
        {
            SoundCall.Audio_UnPause();
            UnPauseAllObject(Config.Pause.SYSTEM);
            RemoveDebugDialog();
            Status = GameStatus.Play;
        }
    }

    private void RemoveDebugDialog()
    {
        // The choice is read before the dialog is destroyed. Without a player it is dropped, but
        // the dialog still closes.
        if (debugDialog.View is { } dialog && Field.Player is { } player)
        {
            ApplyDebugChoice(dialog.Export, player);
        }

        debugDialog.Destroy();
    }

    private void ApplyDebugChoice(DebugDialog.ExportData choice, Model.Player player)
    {
        if ((choice.RoundId, choice.MapGroupId, choice.MapId) != (Stage.RoundId, Stage.MapGroupId, Stage.MapId))
        {
            TranslationRound(choice.RoundId, choice.MapGroupId, choice.MapId);
        }

        if (choice.PlayerId != playerId)
        {
            playerId = choice.PlayerId;
            UiModel.AddStock(playerIndex);
            player.Remove();
        }

        if (choice.IsMuteki != player.IsDebugMuteki)
        {
            player.DebugMuteki();
        }

        // Human mode is switched on by adding every rod, which leaves the change to
        // CheckRodComplete and its overlays; switching it off is immediate.
        if (choice.IsHuman && !IsHumanMode)
        {
            for (int rod = 0; rod < UiModel.Rods.Count; rod++)
            {
                UiModel.AddRod(rod);
            }
        }
        else if (!choice.IsHuman && IsHumanMode)
        {
            SetHumanMode(false);
        }

        player.SetBubbleType(choice.BubbleType);
        exportDebugItemId = choice.ItemId;
    }

    private void CreateDebugItem()
    {
        if (exportDebugItemId != 0)
        {
            Field.CreateItem(new Model.Export.Item(exportDebugItemId, Map.ItemPopPosition, 0));
            // Cleared so that one choice yields one item.
            exportDebugItemId = 0;
        }
    }
}
