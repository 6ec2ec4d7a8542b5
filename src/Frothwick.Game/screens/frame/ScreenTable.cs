namespace Frothwick;

/// <summary>The scene of each screen. Row i describes the screen with id i.</summary>
public sealed record ScreenTable(IReadOnlyList<ScreenTable.Screen> ScreenDataList)
{
    public const string RESOURCE = "Table/ScreenTable";

    public Screen? SelectScreenData(int id) => ScreenDataList.FirstOrDefault(row => row.Id == id);

    public Screen? SelectScreenData(string sceneName) => ScreenDataList.FirstOrDefault(row => row.SceneName == sceneName);

    /// <param name="IsFastLoad">The scene is loaded at start-up, not when the screen is first shown.</param>
    public sealed record Screen(int Id, string SceneName, bool IsFastLoad);
}
