namespace Frothwick;

/// <summary>One advertisement of an <see cref="IAdNetwork"/>.</summary>
public interface IAd
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    void Hide();
}
