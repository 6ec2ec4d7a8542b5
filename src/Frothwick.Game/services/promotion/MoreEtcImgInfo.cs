namespace Frothwick.Zorvane.MoreGame;

/// <summary>The pictures that dress the promotion screen.</summary>
public sealed record MoreEtcImgInfo(Sprite Background, Sprite GotIt, Sprite IconBack, Sprite More, Sprite Start, Sprite Close);
