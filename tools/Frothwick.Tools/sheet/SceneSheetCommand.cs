/*
 * Stages each named template, applies the size, offset and animation state from the options, then
 * runs its world forward and adds a picture to one contact sheet for each time asked.
 */
namespace Frothwick.Tools.Sheet;

/// <summary>Shows the whole view of templates that fill it, at chosen moments.</summary>
internal sealed class SceneSheetCommand : ICommand
{
    public string Name => "sheet scene";

    public string Usage =>
        "template... seconds... [--state=A] [--size=620,434] [--at=x,y] [--show=node,...] [--hide=node,...] - the view at those times";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        // Words that begin with a digit are times and the rest are templates, so the two may be
        // mixed in any order.
        ILookup<bool, string> isTime = options.Words.ToLookup(word => char.IsDigit(word[0]));
        using var sheet = new ContactSheet("scene");
        foreach (string path in isTime[false])
        {
            SceneObject shown = ClipSheetCommand.Stage(path, options);
            World world = shown.World;
            world.Viewport.Size = Wiring.ParseVector(options["size"] ?? "620,434");
            shown.LocalPosition += Wiring.ParseVector(options["at"] ?? "0");
            if (options["state"] is { } state)
            {
                ClipSheetCommand.OuterAnimators(shown).ToList().ForEach(animator => animator.Play(state, 0));
            }

            // With no times given, the single default of 0 still yields one picture.
            foreach (float seconds in isTime[true].Select(Maths.Parse).DefaultIfEmpty())
            {
                // The world only runs forward, so times must ascend: after 1, a time of 2 adds
                // just the ticks between.
                while (world.TickCount < seconds * Time.TICKS_PER_SECOND)
                {
                    world.Tick();
                }

                sheet.Add($"{shown.Name} {seconds} s", sheet.Painter.Screenshot(world, ContactSheet.Backdrop));
            }
        }

        return sheet.Save();
    }
}
