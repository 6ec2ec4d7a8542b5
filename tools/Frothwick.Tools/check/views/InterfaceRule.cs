/*
 * Opens the templates of the round's interface and compares the length of their wired lists with
 * the constants and tables that index them. Check handles the single templates itself and passes
 * the large one to CheckUi, which follows its references part by part. CheckSigns and CheckGlyphs
 * go the other way: they start from the warp rows and the alphabets and look for a picture for
 * each.
 */
using Frothwick.View;
using Frothwick.View.Parts;
using Frothwick.View.Parts.Base;
using static Frothwick.Config.PrefabName;
using MapStates = Frothwick.Config.Object.Map.AnimationName;

namespace Frothwick.Tools.Check.Views;

/// <summary>The interface of a round has a place for all that it mirrors, every sign a picture, and every font its glyphs.</summary>
internal sealed class InterfaceRule : IRule
{
    private const int COLORS = 4;

    public void Check(Inspection game)
    {
        // Both disturbances must lead back to IDLE, or the map would stay in them.
        game.Template(MAP).Is<View.Map>().Follow(nameof(View.Map.Animator))
            .HasStates(MapStates.IDLE, MapStates.EARTHQUAKE, MapStates.BOOK_OF_DEATH)
            .LeadsTo(MapStates.EARTHQUAKE, MapStates.IDLE)
            .LeadsTo(MapStates.BOOK_OF_DEATH, MapStates.IDLE);
        game.Template(BOSS_HP).Is<BossHP>();
        game.Template(BossHP.GAUGE_PREFAB).Is<Gauge>();
        game.Template(DEBUG_DIALOG).Is<DebugDialog>().HasCount(nameof(DebugDialog.Labels), 8);
        // The count comes from the table, so a new player row needs a figure here as well.
        game.Template(INGAME_CHARACTER_SELECT).Is<InGameCharacterSelect>()
            .HasCount(nameof(InGameCharacterSelect.Figures), game.Tables.Player.Count);
        game.Template(STAGE_NAME).Is<StageName>()
            .HasCount(nameof(StageName.NoteSpriteRenders), Model.Ui.MAX_NOTE_PANEL_COUNT)
            .HasCount(nameof(StageName.NoteSprites), COLORS);
        CheckUi(game.Template(UI).Is<View.Ui>());
        CheckSigns(game);
        CheckGlyphs(game);
    }

    private static void CheckUi(TemplateProbe ui)
    {
        ui.Follow(nameof(View.Ui.Round)).HasCount(nameof(Round.Sprites), Font.DIGITS.Length);
        ui.Follow(nameof(View.Ui.Rods)).HasCount(nameof(Rod.SceneNodes), Model.Ui.ROD_COUNT);
        // Both rows are built from the same slots: one renderer for each thing that can be
        // collected, and one sprite for each colour.
        foreach ((string row, int count) in new[]
        {
            (nameof(View.Ui.HideFoods), Model.Ui.MAX_NOTE_PANEL_COUNT), (nameof(View.Ui.BigKeys), Model.Ui.BIG_KEY_COUNT),
        })
        {
            ui.Follow(row).HasCount(nameof(SpriteSlots.SpriteRenderers), count).HasCount(nameof(SpriteSlots.Sprites), COLORS);
        }

        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            // Nothing is counted here; following the reference is itself the test that the score
            // is wired.
            ui.Follow(nameof(View.Ui.Players), side).Follow(nameof(Player.Score));
            ui.Follow(nameof(View.Ui.Stocks), side).HasCount(nameof(Stock.Sprites), COLORS);
            ui.Follow(nameof(View.Ui.Extends), side)
                .HasCount(nameof(Extend.SceneNodes), Model.Ui.PlayerData.EXTEND_COUNT)
                .HasStates(Extend.IDLE, Extend.EXTEND);
        }
    }

    private static void CheckSigns(Inspection game)
    {
        TemplateProbe sign = game.Template(SIGNBOARD).Is<Signboard>();
        // A sign needs both its text and its image, so the shorter list decides. With 10 texts and
        // 9 images there are 9 signs, and the index 9 is reported while 8 passes.
        int signs = Math.Min(sign.Wired(nameof(Signboard.TextSprites)).Count, sign.Wired(nameof(Signboard.ImageSprites)).Count);
        foreach (Master.Record.RoundWarp warp in game.Tables.RoundWarp.FindAll().Where(warp => warp.SignboardIndex >= signs))
        {
            game.Fault(warp, $"there is no sign for round {warp.ToRoundId}", "add its name and picture to art/hud/signboard.svg");
        }
    }

    private static void CheckGlyphs(Inspection game)
    {
        // The list is kept by hand: a font that is not named here is not checked.
        Font[] fonts =
            [TextUS.FONT, TextPuni.FONT, TextNumber.FONT, TextScoreNumber.FONT, TextRoundNumber.FONT, BubbleText.FONT, TextBasic.FONT];
        foreach (Font font in fonts)
        {
            // The space and the control characters before it draw nothing and need no glyph.
            string missing = string.Concat(font.Characters.Where(glyph => glyph > ' ' && font.GetGlyph(glyph) is null));
            if (missing.Length > 0)
            {
                game.Fault(font.Sheet, $"it lacks the glyphs {missing}", "add them to its alphabet");
            }
        }
    }
}
