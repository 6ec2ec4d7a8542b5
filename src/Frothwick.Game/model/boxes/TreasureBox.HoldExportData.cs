namespace Frothwick.Model;

public sealed partial class TreasureBox
{
    /// <summary>An item or food in a box, waiting for its turn to be thrown out.</summary>
    public sealed class HoldExportData(HoldExportData.ExportType type, uint id, Vector2 popForce, float exportTime, Food.Type foodType)
    {
        private Vector2 popDirection = Vector2.Right;
        private float exportTimer;

        public enum ExportType
        {
            None,
            Item,
            Food,
        }

        public ExportType Type { get; } = type;

        public uint Id { get; } = id;

        public Food.Type FoodType { get; } = foodType;

        public Vector2 Force => new(popDirection.X * popForce.X, popForce.Y);

        /// <summary>Its turn has come.</summary>
        public bool IsExport { get; private set; }

        /// <summary>It is out.</summary>
        public bool EndedExport { get; private set; }

        public void SetPopDirection(Vector2 direction) => popDirection = direction;

        public void Update()
        {
            if (!IsExport && !EndedExport)
            {
                exportTimer += Time.Delta;
                IsExport = exportTimer >= exportTime;
            }
        }

        public void Export() => EndedExport = true;
    }
}
