namespace Frothwick;

/// <summary>The manual, page by page.</summary>
public sealed class ManualManager : ScreenBase
{
    private int pageIndex;

    // The manual opens from the pause in the middle of a map, where the disk is not read: its bosses are kept.
    private byte[]?[] heldPages = [];

    public override SCREEN_ID ScreenID => SCREEN_ID.MANUAL;

    [Wired]
    public required SceneObject[] PageGameObjeccts { get; init; }

    [Wired]
    public required SceneObject NextButton { get; init; }

    [Wired]
    public required SceneObject PrevButton { get; init; }

    private int LastPage => PageGameObjeccts.Length - 1;

    protected override void RegisterScreen()
    {
        base.RegisterScreen();
        heldPages = HeldPages.Of(SceneObject, World.Resources);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        TurnTo(0);
    }

    public void OnNext() => TurnTo(Math.Min(pageIndex + 1, LastPage));

    public void OnPrev() => TurnTo(Math.Max(pageIndex - 1, 0));

    public void UpdatePage()
    {
        PrevButton.SetActive(pageIndex > 0);
        NextButton.SetActive(pageIndex == 0 || pageIndex < LastPage);
        for (int i = 0; i < PageGameObjeccts.Length; i++)
        {
            PageGameObjeccts[i].SetActive(i == pageIndex);
        }
    }

    private void TurnTo(int page)
    {
        pageIndex = page;
        UpdatePage();
    }
}
