namespace Frothwick.Model.Helpers;

/// <summary>A dropping guest without a shot: it washes away whatever it runs into.</summary>
public abstract class RammingHelper(uint uniqId, Master.Record.Helper row, Export.Helper request, Gait gait)
    : DroppingHelper(uniqId, row, request, imageReverse: true, gait)
{
    public const uint FOOD_ID = 61;

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        FlowTouchedEnemies(enemies, FOOD_ID);
        StepMovement(input, map);
    }
}
