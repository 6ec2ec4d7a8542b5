namespace Frothwick.Controller;

/// <summary>What the play field does to all its families alike, whatever kind of object they hold.</summary>
internal interface IFamily
{
    bool Holds(uint uniqId);

    /// <summary>Hands every model to its view, then drops the pairs whose model asked to leave.</summary>
    void Sync();

    /// <summary>Asks every model to leave at the next sync.</summary>
    void RemoveAll();

    /// <summary>Destroys every view at once and forgets the models.</summary>
    void Reset();

    void SetPause(int token, bool paused);
}
