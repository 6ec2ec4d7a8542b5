namespace Frothwick.View;

/// <summary>The arrays that templates fill: one entry for each character, side or colour.</summary>
public static class Slots
{
    /// <summary>An index that picks no entry.</summary>
    public const int NONE = -1;

    /// <summary>The entry at <paramref name="index"/>; null outside the array.</summary>
    public static T? At<T>(this T[] slots, int index)
        where T : class => index >= 0 && index < slots.Length ? slots[index] : null;

    /// <summary>The entry of a character, whose ids count from 1.</summary>
    public static T? Of<T>(this T[] slots, uint characterId)
        where T : class => slots.At((int)characterId - 1);

    /// <summary>Shows the object at <paramref name="index"/> and hides the others.</summary>
    public static void ShowOnly(this SceneObject[] objects, int index)
    {
        for (int i = 0; i < objects.Length; i++)
        {
            objects[i].SetActive(i == index);
        }
    }

    /// <summary>Draws <paramref name="sprite"/> if there is one, and otherwise leaves what the template drew.</summary>
    public static void Redraw(this SceneObject renderer, Sprite? sprite) => renderer.Sprite = sprite ?? renderer.Sprite;

    /// <summary>Destroys objects from the end of a row until it is no longer than <paramref name="count"/>.</summary>
    public static void Trim(this List<SceneObject> row, int count)
    {
        while (row.Count > count)
        {
            row[^1].Destroy();
            row.RemoveAt(row.Count - 1);
        }
    }
}
