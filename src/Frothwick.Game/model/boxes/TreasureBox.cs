using BoxConfig = Frothwick.Config.Object.TreasureBox;

namespace Frothwick.Model;

/// <summary>A chest that slides to its place, is opened by the player or by itself, and throws its contents out one by one.</summary>
public sealed partial class TreasureBox : Base.Object
{
    public const float GETTING_TIME = 0.5f;
    public const float EXPORT_TIME_DIFF = 0.067f;
    public const float SPEED = 14.444f;
    public const float AUTO_OPEN_WAIT_TIME = 0.48f;

    private readonly List<HoldExportData> holdExportDatas = [];
    private readonly Vector2 startPosition;
    private readonly Vector2 popPositionOffset;
    private readonly float removeTime;
    private readonly bool isAutoOpen;
    private readonly bool isHidden;
    private bool isOpen;
    private float removeTimer;
    private float autoOpenWaitTimer;
    private bool playedFallSound;
    private bool playedLandingSound;

    public TreasureBox(uint uniqId, Export.TreasureBox exportTreasureBox, Master.Record.TreasureBox treasureBox)
        : base(
            new(uniqId, Config.ZOrder.Object.TreasureBox.MAIN, Config.ZOrder.Object.TreasureBox.SUB),
            new(exportTreasureBox.GeneratePosition, treasureBox.Width, treasureBox.Height))
    {
        Id = treasureBox.Id;
        popPositionOffset = treasureBox.PopOffsetPosition;
        removeTime = treasureBox.RemoveTime;
        startPosition = exportTreasureBox.StartPosition;
        isAutoOpen = exportTreasureBox.IsAutoOpen;
        isHidden = treasureBox.IsSecretBox && !exportTreasureBox.IsViewSecretBox;
        UpdateAnimation();
    }

    public uint Id { get; }

    public List<Export.Item> ExportItems { get; } = [];

    public List<Export.Food> ExportFoods { get; } = [];

    /// <summary>One step of the slide, made on each axis by itself.</summary>
    public static Vector2 GetStartMovePosition(Vector2 nowPosition, Vector2 endPosition) =>
        Motion.Approach(nowPosition, endPosition, Vector2.One * SPEED);

    /// <summary>Fills the box: its items first, then its foods.</summary>
    public void Load()
    {
        foreach (var row in Master.Tables.Current.TreasureBoxItem.FindAll(Id))
        {
            Hold(HoldExportData.ExportType.Item, row.ItemId, row.PopForce, Food.Type.None);
        }

        foreach (var row in Master.Tables.Current.TreasureBoxFood.FindAll(Id))
        {
            Hold(HoldExportData.ExportType.Food, row.FoodId, row.PopForce, row.FoodType);
        }
    }

    public void Update()
    {
        if (isOpen)
        {
            UpdateOpen();
        }
        else
        {
            UpdateClosed();
        }

        UpdateAnimation();
    }

    /// <summary>The player may open it once it has all but arrived.</summary>
    public bool CanOpen() => !isAutoOpen && Motion.Round(HitBox.Position) == Motion.Round(startPosition);

    public bool IsOpend() => isOpen;

    /// <param name="playerDirection">The side to which the contents fly.</param>
    public void Open(Vector2 playerDirection)
    {
        isOpen = true;
        foreach (var content in holdExportDatas)
        {
            content.SetPopDirection(playerDirection);
        }
    }

    private void Hold(HoldExportData.ExportType type, uint id, Vector2 popForce, Food.Type foodType) =>
        holdExportDatas.Add(new HoldExportData(type, id, popForce, holdExportDatas.Count * EXPORT_TIME_DIFF, foodType));

    private void UpdateClosed()
    {
        if (HitBox.Position != startPosition)
        {
            if (!playedFallSound)
            {
                SoundCall.SePlay(Config.Sound.SE.Number.FALL_TRESUREBOX);
                playedFallSound = true;
            }

            HitBox.SetPosition(GetStartMovePosition(HitBox.Position, startPosition));
        }

        if (!isAutoOpen || HitBox.Position != startPosition)
        {
            return;
        }

        if (playedFallSound && !playedLandingSound)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.LANDING_TRESUREBOX);
            playedLandingSound = true;
        }

        autoOpenWaitTimer += Time.Delta;
        if (autoOpenWaitTimer >= AUTO_OPEN_WAIT_TIME)
        {
            Open(Vector2.Right);
        }
    }

    private void UpdateOpen()
    {
        bool isEmpty = true;
        foreach (var content in holdExportDatas)
        {
            content.Update();
            if (content.IsExport && !content.EndedExport)
            {
                CreateExportData(content);
            }

            isEmpty &= content.EndedExport;
        }

        removeTimer += Time.Delta;
        if (isEmpty && removeTimer >= removeTime)
        {
            Remove();
        }
    }

    private void CreateExportData(HoldExportData content)
    {
        var position = HitBox.Position + popPositionOffset;
        if (content.Type == HoldExportData.ExportType.Item)
        {
            ExportItems.Add(new Export.Item(content, position, GETTING_TIME));
        }
        else
        {
            ExportFoods.Add(Export.Food.Thrown(content.Id, position, content.Force, content.FoodType, GETTING_TIME, isTreasure: true));
        }

        content.Export();
        if (isAutoOpen)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.TRESUREBOX_AUTO_EXPORT);
        }
    }

    private void UpdateAnimation() => SetExportAnimation(new Export.Animation(
        isOpen ? BoxConfig.AnimationName.OPEN : BoxConfig.AnimationName.CLOSE,
        BoxConfig.DEFAULT_COLOR,
        BoxConfig.PLAY_SPEED,
        activeChangeTime: isHidden ? Export.Animation.HIDDEN : Export.Animation.OFF,
        subSync: !isHidden,
        colorChangeTime: Export.Animation.OFF,
        Color.White,
        Export.Animation.ALL_IMAGES));
}
