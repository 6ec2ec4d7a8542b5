namespace Frothwick;

public sealed partial class MainDirecter
{
    /// <summary>The states of the game flow. Those from <see cref="Title"/> on each have a scene controller.</summary>
    public enum Type
    {
        None,

        /// <summary>A game has ended, and the menus are to show its score.</summary>
        ScoreWait,

        /// <summary>The menus have not started a game yet.</summary>
        GameWait,
        Title,
        ModeSelect,
        CharacterIntroduction,
        Story,
        CharacterSelect,
        Wait,
        Game,
        GameOver,
        Ending,
    }
}
