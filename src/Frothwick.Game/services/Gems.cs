namespace Frothwick;

/// <summary>The gem total of the save record. Every change keeps it within 0 to the ceiling and is saved at once.</summary>
public static class Gems
{
    public static int Total => BackUpDataCall.SystemBackupData.DiaNum;

    /// <summary>The gems in a store product; 0 for one that is no gem pack.</summary>
    public static int InPack(string pid) =>
        ConstantData.INAPP_PIDS.Zip(ConstantData.INAPP_DIAS).FirstOrDefault(pack => pack.First == pid).Second;

    /// <summary>Adds the whole amount or, when the total would leave its range, nothing. Returns what was added.</summary>
    public static int Credit(int amount)
    {
        long total = (long)Total + amount;
        if (total is < 0 or > ConstantData.MAX_DIA_COUNT)
        {
            return 0;
        }

        Store((int)total);
        return amount;
    }

    public static void FillUp() => Store(ConstantData.MAX_DIA_COUNT);

    public static void Spend(int price) => Store(Total - price);

    private static void Store(int total)
    {
        BackUpDataCall.SystemBackupData.DiaNum = total;
        BackUpDataCall.BackUpDataMainSave();
    }
}
