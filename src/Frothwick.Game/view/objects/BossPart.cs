namespace Frothwick.View;

/// <summary>The view of one part of a boss, shown only while the part takes part in the fight.</summary>
public sealed class BossPart : Object
{
    public void Update(Model.Base.Boss.Part part)
    {
        base.Update(part);
        SceneObject.SetActive(part.IsObjectActive());
    }
}
