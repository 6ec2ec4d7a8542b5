namespace Frothwick.Tests.ViewTests;

/// <summary>A world with the shipped templates and no game in it.</summary>
public abstract class ViewTest
{
    protected World World { get; } = new(Tools.Repository.Resources);

    protected static T Make<T>(string prefab)
        where T : Component => Assert.IsAssignableFrom<T>(Resources.Instantiate<T>(Config.FolderDirectoryName.PREFABS + prefab));

    /// <summary>The names of the sprites that can be seen at and below a component, in tree order.</summary>
    protected static string[] Shown(Component? view) =>
    [
        .. from node in view?.SceneObject.SelfAndDescendants() ?? []
           where node.IsActiveInHierarchy && node.Sprite is not null
           select node.Sprite?.Name,
    ];

    protected void Wait(float seconds, Action? step = null) => ModelTests.Steps.For(seconds, () =>
    {
        step?.Invoke();
        World.Tick();
    });
}
