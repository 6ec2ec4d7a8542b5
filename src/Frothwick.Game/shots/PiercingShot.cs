namespace Frothwick.Model.Shots;

/// <summary>A phased shot that takes no notice of whom it hits.</summary>
public abstract class PiercingShot(
    uint uniqId,
    Export.Shot request,
    Master.Record.Shot row,
    int zOrder = Config.ZOrder.Object.Shot.MAIN,
    int subZOrder = Config.ZOrder.Object.Shot.SUB,
    bool imageReverse = false) : PhasedShot(uniqId, request, row, zOrder, subZOrder, imageReverse)
{
    protected sealed override void OnHit()
    {
    }
}
