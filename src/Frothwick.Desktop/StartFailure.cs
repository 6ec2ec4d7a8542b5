namespace Frothwick.Desktop;

/// <summary>The machine lacks something that the game needs. The message says what, to the player.</summary>
internal sealed class StartFailure(string message) : Exception(message);
