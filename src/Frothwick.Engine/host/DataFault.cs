namespace Frothwick.Engine;

/// <summary>A file of the game's own data is missing, cut short or damaged. The message names it and says what to do.</summary>
/// <param name="file">Its name below the data folder, with its extension.</param>
/// <param name="what">What is wrong with it, such as "is missing".</param>
public sealed class DataFault(string file, string what) : Exception($"its file Data/{file} {what}. {ADVICE}")
{
    private const string ADVICE = "Build or install the game again.";

    public string File { get; } = file;

    public string What { get; } = what;

    /// <summary>For a picture or a sound, which the game can mostly do without.</summary>
    public string Logged => $"[ERROR] The file Data/{File} {What}. {ADVICE}";
}
