/*
 * Fills a banner from a map and removes it after VIEW_TIME. Initilize writes the two names and the
 * note panels; OnFrame counts the time and destroys the object.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The banner that names a map as it starts and tells which note panels are hidden in it.</summary>
public sealed class StageName : Component
{
    private const float VIEW_TIME = 4;

    private float timer;

    [Wired]
    public SceneObject[] NoteSpriteRenders { get; private set; } = [];

    [Wired]
    public Sprite[] NoteSprites { get; private set; } = [];

    [Wired]
    private TextUS? SubNameObject { get; set; }

    [Wired]
    private TextUS? NameObject { get; set; }

    public void Initilize(Model.Map map, IReadOnlyList<int> hiddenFoodIndexs)
    {
        SceneObject.Name = map.Name;
        ShowCentred(SubNameObject, map.SubName, TextUS.ColorType.White);
        ShowCentred(NameObject, map.Name, map.ColorType);
        for (int i = 0; i < hiddenFoodIndexs.Count; i++)
        {
            // With indexes [3, 0], panel 0 gets NoteSprites[3] and panel 1 gets NoteSprites[0].
            NoteSpriteRenders.At(i)?.Redraw(NoteSprites.At(hiddenFoodIndexs[i]));
        }
    }

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.STAGE_NAME;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= VIEW_TIME)
        {
            SceneObject.Destroy();
        }
    }

    private static void ShowCentred(TextUS? text, string words, TextUS.ColorType color)
    {
        text?.Start(color, Vector2.Right);
        text?.Update(words);
        // Moves the text back by half its letters, rounded down: 9 letters shift it by 4. The
        // shift is taken from the present position, so this is to run once for each text.
        text?.SceneObject.LocalPosition -= new Vector2(words.Length / 2, 0);
    }
}
