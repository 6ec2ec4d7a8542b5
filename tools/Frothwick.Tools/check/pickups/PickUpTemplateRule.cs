/*
 * Checks that foods, items, treasure boxes and the roulette box have templates that can be drawn,
 * and that the table rows among them have a size. Touchable tests the size and looks up the
 * template; Drawn asks the template for a View.Object with a sprite renderer. Both hand the probe
 * back, so that Check can chain further demands such as sprite counts or animation states.
 */
using Folder = Frothwick.Config.FolderDirectoryName;

namespace Frothwick.Tools.Check.PickUps;

/// <summary>Foods, items and boxes can be seen and touched, and have the states and pictures that their models ask for.</summary>
internal sealed class PickUpTemplateRule : IRule
{
    /// <summary>
    /// Using nameof ties both names to the members of View.Object, so renaming a member alone stops
    /// the build instead of leaving a stale string.
    /// </summary>
    private const string HOLD_SPRITES = nameof(View.Object.HoldSprites);
    private const string SPRITE_RENDERER = nameof(View.Object.SpriteRenderer);

    // One while it is locked and one once it is free.
    private const int CAPTIVE_SPRITE_COUNT = 2;

    public void Check(Inspection game)
    {
        foreach (Master.Record.Food food in game.Tables.Food.FindAll())
        {
            Touchable(game, food, Folder.FOOD_PREFABS + food.PrefabName, food.Width, food.Height);
        }

        foreach (Master.Record.Item item in game.Tables.Item.FindAll())
        {
            TemplateProbe template = Touchable(game, item, Folder.ITEM_PREFABS + item.PrefabName, item.Width, item.Height);
            if (item.Id == Model.Item.CAPTIVE_ID)
            {
                template.HasCount(HOLD_SPRITES, CAPTIVE_SPRITE_COUNT).Follow(SPRITE_RENDERER).KeepsItsSprite();
            }
        }

        foreach (Master.Record.TreasureBox box in game.Tables.TreasureBox.FindAll())
        {
            Touchable(game, box, Folder.TREASUREBOX_PREFABS + box.PrefabName, box.Width, box.Height)
                .HasStates(Config.Object.TreasureBox.AnimationName.CLOSE, Config.Object.TreasureBox.AnimationName.OPEN);
        }

        // The roulette box has no table row here, so there is no size to test. It needs one sprite
        // for each id in EXPORT_ITEM_IDS, and a longer list of ids asks for more sprites.
        Drawn(game.Template(Config.PrefabName.REPOP_ROULET_BOX))
            .HasCount(HOLD_SPRITES, Model.RouletBox.EXPORT_ITEM_IDS.Length)
            .Follow(SPRITE_RENDERER)
            .KeepsItsSprite();
    }

    /// <summary>
    /// A bad size does not end the check: the template is still looked up, so one row can draw
    /// faults for both.
    /// </summary>
    private static TemplateProbe Touchable(Inspection game, Master.Record.Row row, string path, float width, float height)
    {
        if (width <= 0f || height <= 0f)
        {
            game.Fault(row, "it has no size, so it cannot be touched", "give it a width and a height");
        }

        return Drawn(game.Template(path, row));
    }

    private static TemplateProbe Drawn(TemplateProbe template)
    {
        template.Is<View.Object>().Follow(SPRITE_RENDERER);
        return template;
    }
}
