namespace Frothwick.Master;

/// <summary>The foods of the enemies defeated in one chain, handed out in file order.</summary>
public sealed class EnemyFood : Table<Record.EnemyFood>;
