/*
 * Paints a designer's notes straight into the bitmap it is given: air, floors, placements and
 * doors, then rulers, with later layers over earlier ones. Positions are in map units and go
 * through Pixel. One paint is shared by all the helpers, so its colour and stroke carry over from
 * one call to the next, and Arrow relies on the colour that was set before it.
 */
using Frothwick.Tools.Campaign;
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.Stages;
using SkiaSharp;

namespace Frothwick.Tools.Sheet;

/// <summary>Draws over a picture of the whole view what a map's designer needs to see and the player does not.</summary>
internal sealed class MapOverlay(SKBitmap picture) : IDisposable
{
    private const int ARROW_SPACING = 2;
    private const int RULER_SPACING = 5;
    private const float DRIFT_TIME = 12f;

    /// <summary>
    /// Pixels per map unit. This holds as long as the picture spans the full width of the map.
    /// </summary>
    private readonly float cell = picture.Width / Config.Object.Map.WIDTH;
    private readonly SKCanvas canvas = new(picture);
    private readonly SKPaint ink = new() { IsAntialias = true, StrokeWidth = 1.2f };
    private readonly SKFont font = new(ContactSheet.LabelTypeface(), 11);

    public void Draw(Master.Tables tables, Stage stage, bool isSuper)
    {
        DrawAir(stage);
        DrawFloors(stage);
        uint id = stage.Map.Id;
        foreach (PlacedEnemy enemy in stage.LineUp(isSuper))
        {
            Mark(enemy.Position, enemy.Kind.Name, SKColors.Salmon);
            // Follows Mark to take on its colour. For an enemy at (10, 5) facing right, the box
            // covers x 9 to 11 and the arrow runs from 11 to 12 at height 6, so it starts at the
            // box's edge.
            Arrow(enemy.Position + Vector2.Up + (enemy.Direction * 1.5f), enemy.Direction * 0.5f);
        }

        Mark(stage.Map.ItemPopPosition, "pop", SKColors.Violet);
        stage.Bosses.ForEach(boss => Mark(boss.StartPosition, tables.Boss.Find(boss.BossId)?.Name, SKColors.Red));
        // A source may lie above or below the view, so its height is clamped to keep the mark in
        // the picture.
        stage.Sources.ForEach(source =>
            Mark(source.Position with { Y = Math.Clamp(source.Position.Y, 0f, MapGrid.TOP) }, "source", SKColors.Cyan));
        tables.MapItem.FindAll(id).ForEach(item => Mark(item.Position, tables.Item.Find(item.ItemId)?.Name, SKColors.Violet));
        tables.MapFood.FindAll(id).ForEach(food => Mark(food.Position, "", SKColors.Yellow));
        tables.MapTimer.FindAll(id).ForEach(timer => Mark(timer.Position, "timer", SKColors.Yellow));
        tables.TreasureBoxMap.FindAll(id).ForEach(box =>
            Mark(box.StartPosition, tables.TreasureBox.Find(box.TreasureBoxId)?.Name, SKColors.Orange));
        // A warp without a door is skipped. A bonus door is drawn on the map that the warp names,
        // the others on the last map of the group, which also gets the exits to other rounds.
        IEnumerable<Vector2> doors = tables.MapGroupWarp.FindAll(stage.Map.MapGroupId)
            .Where(warp => warp.DoorId != 0 && (warp.IsBonus ? warp.BonusDoorMapId == id : stage.IsLastOfGroup))
            .Select(warp => warp.Position)
            .Concat(stage.IsLastOfGroup ? Exits.ToRounds(tables, stage.Map.MapGroupId).Select(exit => exit.Position) : []);
        doors.ToList().ForEach(door => Mark(door, "door", SKColors.Lime));
        DrawRulers();
    }

    /// <summary>
    /// Frees the drawing tools but not the picture, which the caller goes on using.
    /// </summary>
    public void Dispose()
    {
        canvas.Dispose();
        ink.Dispose();
        font.Dispose();
    }

    /// <summary>
    /// Turns the y axis over: map heights count up from the bottom, pixels down from the top. With
    /// a cell of 15, the point (2, 1) lies 30 pixels from the left and 15 above the bottom edge.
    /// </summary>
    private SKPoint Pixel(Vector2 point) => new(point.X * cell, picture.Height - (point.Y * cell));

    // The arrows, and a ring where each of a few bubbles ends up.
    private void DrawAir(Stage stage)
    {
        ink.Color = SKColors.White.WithAlpha(0x48);
        for (int x = MapGrid.LEFT; x <= MapGrid.RIGHT; x += ARROW_SPACING)
        {
            for (int y = 1; y <= MapGrid.TOP; y += ARROW_SPACING)
            {
                // The half steps put the arrow in the middle of its air cell. For a direction of
                // length 1 it is 0.8 units long and so stays inside the cell.
                Arrow(new Vector2(x + 0.5f, y + 0.5f), MapGrid.Direction(stage.Grid.AirAt(x, y)) * 0.4f);
            }
        }

        (ink.Color, ink.IsStroke) = (SKColors.Aquamarine.WithAlpha(0x60), true);
        // Bubbles start from the reachable floors in every fifth column, to keep the rings few
        // enough to read.
        foreach ((int x, int y) in stage.Reach.Floors.Where(floor => floor.X % RULER_SPACING == 0))
        {
            // The last point of the path is where the bubble is when DRIFT_TIME is up; the way
            // there is not drawn.
            Vector2 end = Drift.Path(stage.Grid, new Vector2(x, y + 0.5f), stage.Map.AirFlowSpeed, DRIFT_TIME)[^1];
            canvas.DrawCircle(Pixel(end + Vector2.Up), cell, ink);
        }
    }

    // Green dots on the floors that a hero reaches by jumping, blue ones where it takes a ride on bubbles.
    private void DrawFloors(Stage stage)
    {
        // A set, because each reachable floor is looked up in it to choose the colour.
        HashSet<(int X, int Y)> onFoot = [.. stage.OnFoot.Floors];
        ink.IsStroke = false;
        foreach ((int x, int y) in stage.Reach.Floors)
        {
            ink.Color = onFoot.Contains((x, y)) ? SKColors.Lime : SKColors.DeepSkyBlue;
            canvas.DrawCircle(Pixel(new Vector2(x + 0.5f, y + 0.25f)), 1.4f, ink);
        }
    }

    private void DrawRulers()
    {
        (ink.Color, ink.IsStroke) = (SKColors.White, false);
        // One loop labels both axes, columns along the top and heights along the left. It runs to
        // the map's width, so a height beyond the top of the picture falls outside the canvas and
        // leaves no trace.
        for (int at = RULER_SPACING; at < MapGrid.WIDTH; at += RULER_SPACING)
        {
            canvas.DrawText($"{at}", Pixel(new Vector2(at, MapGrid.HEIGHT + 0.2f)), SKTextAlign.Center, font, ink);
            canvas.DrawText($"{at}", Pixel(new Vector2(1f, at + 0.2f)), SKTextAlign.Center, font, ink);
        }
    }

    /// <summary>
    /// "from" is the middle of the arrow, not its tail. With a way of (0.4, 0) the shaft runs from
    /// 0.4 behind to 0.4 ahead, and two barbs reach the tip from 0.2 to either side of the middle.
    /// </summary>
    private void Arrow(Vector2 from, Vector2 way)
    {
        Vector2 tip = from + way;
        Vector2 side = new Vector2(-way.Y, way.X) * 0.5f;
        foreach (Vector2 end in (Vector2[])[from - way, from + side, from - side])
        {
            canvas.DrawLine(Pixel(end), Pixel(tip), ink);
        }
    }

    private void Mark(Vector2 position, string? label, SKColor colour)
    {
        // The position is the middle of the box's bottom edge: for (10, 5) the box covers x 9 to
        // 11 and y 5 to 7. The corner is its top left, where Skia starts a rectangle.
        SKPoint corner = Pixel(position + new Vector2(-1f, 2f));
        (ink.Color, ink.IsStroke) = (colour, true);
        canvas.DrawRoundRect(SKRect.Create(corner.X, corner.Y, 2f * cell, 2f * cell), 4f, 4f, ink);
        ink.IsStroke = false;
        // A null label means that a table had no such record, and shows as "?"; an empty one
        // leaves the box bare.
        canvas.DrawText(label ?? "?", corner.X + cell, corner.Y - 2f, SKTextAlign.Center, font, ink);
    }
}
