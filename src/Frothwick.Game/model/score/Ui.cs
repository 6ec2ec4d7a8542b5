using System.Collections.Immutable;

namespace Frothwick.Model;

/// <summary>What one game has earned: scores, lives, letters, note panels, big keys and rods.</summary>
public sealed partial class Ui
{
    public const int MAX_NOTE_PANEL_COUNT = 3;
    public const int BIG_KEY_COUNT = 4;
    public const int ROD_COUNT = 3;

    /// <summary>An empty slot, or a key or letter that is not held.</summary>
    public const int MISSING = -1;
    public const int COLLECTED = 1;

    public const uint FOOD_BIG_PURPLE_DIAMOND = 83;
    public const uint FOOD_BIG_YELLOW_DIAMOND = 84;
    public const uint FOOD_BIG_RED_DIAMOND = 85;
    public const uint FOOD_BIG_CYAN_DIAMOND = 86;
    public const uint BIG_KEY_RED_ITEM_ID = 52;
    public const uint BIG_KEY_YELLOW_ITEM_ID = 53;
    public const uint BIG_KEY_BLUE_ITEM_ID = 54;
    public const uint BIG_KEY_GREEN_ITEM_ID = 55;

    public static readonly Vector2 ITEM_POP_FORCE = new(0f, 42.833332f);

    private const float PRIZE_GETTING_TIME = 0.5f;

    // By the colour of the note panels: its key, and the diamond for one who has the key already.
    private static readonly ImmutableArray<(uint KeyItemId, uint DiamondFoodId)> PRIZES =
    [
        (BIG_KEY_GREEN_ITEM_ID, FOOD_BIG_YELLOW_DIAMOND),
        (BIG_KEY_BLUE_ITEM_ID, FOOD_BIG_PURPLE_DIAMOND),
        (BIG_KEY_YELLOW_ITEM_ID, FOOD_BIG_RED_DIAMOND),
        (BIG_KEY_RED_ITEM_ID, FOOD_BIG_CYAN_DIAMOND),
    ];

    private readonly int[] notePanelIndexs = new int[MAX_NOTE_PANEL_COUNT];
    private readonly int[] bigKeyIndexs = new int[BIG_KEY_COUNT];
    private readonly int[] rods = new int[ROD_COUNT];
    private readonly PlayerData[] players;

    public Ui(uint playerId)
    {
        players = [new PlayerData(playerId), new PlayerData(playerId)];
        ResetNotePanel();
        ResetBigKey();
        ResetRod();
    }

    /// <summary>The maps loaded in this game.</summary>
    public uint RoundCount { get; private set; }

    public uint HiScore { get; private set; }

    /// <summary>The colours of the last three note panels, oldest first.</summary>
    public IReadOnlyList<int> NotePanelIndexs => notePanelIndexs;

    /// <summary>By colour: that colour while the key is held.</summary>
    public IReadOnlyList<int> BigKeyIndexs => bigKeyIndexs;

    public IReadOnlyList<int> Rods => rods;

    public IReadOnlyList<PlayerData> Players => players;

    public List<Export.Item> ExportItems { get; } = [];

    public List<Export.Food> ExportFoods { get; } = [];

    public void ResetNotePanel() => Array.Fill(notePanelIndexs, MISSING);

    public void ResetBigKey() => Array.Fill(bigKeyIndexs, MISSING);

    public void ResetRod() => Array.Fill(rods, MISSING);

    public void SetHiScore(bool isSuperMode)
    {
        int mode = isSuperMode ? Config.SaveData.SUPER_MODE_INDEX : Config.SaveData.NORMAL_MODE_INDEX;
        HiScore = BackUpDataCall.SystemBackupData.GamesData[mode].HighScore;
    }

    public void AddRound() => RoundCount++;

    public void AddScore(uint score, int index)
    {
        players[index].AddScore(score);
        foreach (var side in players)
        {
            HiScore = Math.Max(HiScore, side.Score);
        }
    }

    public void AddStock(int index) => players[index].AddStock();

    public void RemoveStock(int index) => players[index].RemoveStock();

    public void RefillStock(int index, uint playerId) => players[index].RefillStock(playerId);

    public void AddBigKey(int bigKeyIndex) => bigKeyIndexs[bigKeyIndex] = bigKeyIndex;

    public void AddRod(int index) => rods[index] = COLLECTED;

    public bool[] GetBigKeyFlags() => Array.ConvertAll(bigKeyIndexs, static key => key >= 0);

    /// <summary>Three of a colour in a row make that colour's prize spring out of the player.</summary>
    public void AddNotePanel(int notePanelIndex, Vector2 playerPosition)
    {
        notePanelIndexs.AsSpan(1).CopyTo(notePanelIndexs);
        notePanelIndexs[^1] = notePanelIndex;
        if (notePanelIndex < 0 || notePanelIndexs.AsSpan().ContainsAnyExcept(notePanelIndex))
        {
            return;
        }

        if (notePanelIndex < PRIZES.Length)
        {
            CreatePrize(notePanelIndex, playerPosition);
        }

        ResetNotePanel();
    }

    private void CreatePrize(int colour, Vector2 position)
    {
        var (keyId, diamondId) = PRIZES[colour];
        if (bigKeyIndexs[colour] < 0)
        {
            ExportItems.Add(new Export.Item(keyId, position, ITEM_POP_FORCE, PRIZE_GETTING_TIME));
        }
        else
        {
            ExportFoods.Add(
                Export.Food.Thrown(diamondId, position, ITEM_POP_FORCE, Food.Type.RoundClear, PRIZE_GETTING_TIME, isTreasure: false));
        }
    }
}
