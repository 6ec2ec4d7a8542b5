using Frothwick.BackUpDefine;

namespace Frothwick;

/// <summary>Holds the live save record. Whoever changes it calls <see cref="BackUpDataMainSave"/> at once.</summary>
public static class BackUpDataCall
{
    private const string LOG_PREFIX = "BackUpDataCall   ";

    /// <summary>The live record; before start-up has read the file, a new player's.</summary>
    public static SystemBackupData SystemBackupData => Shared.Record ??= SystemBackupData.CreateNew();

    private static State Shared => World.Current.Shared<State>();

    public static void BackUpDataCallInit(SystemBackupData record, BackUpDataFunction function)
    {
        Log.Info($"{LOG_PREFIX}BackUpDataCallInit()");
        Shared.Record = record;
        Shared.Function = function;
    }

    /// <summary>Writes the whole record. After a failure, which the data folder reports, play goes on with the live record.</summary>
    public static void BackUpDataMainSave()
    {
        SystemBackupData.SaveNum++;
        if (Shared.Function is not { } function)
        {
            return;
        }

        function.Input_SystemData(SystemBackupData);
        if (function.Save_SystemData(BakupConst.SavedataFileName))
        {
            LogDone($"BackUpDataMainSave()セーブしました　m_SystemBackupData.saveNum={SystemBackupData.SaveNum}");
        }
    }

    /// <summary>Replaces the live record with a fresh copy of the file's.</summary>
    public static void BackUpDataMainLoad()
    {
        if (Shared.Function is not { } function)
        {
            return;
        }

        function.Load_SystemData(BakupConst.SavedataFileName);
        Shared.Record = function.Output_SystemData();
        SystemBackupData.LoadNum++;
        LogDone($"BackUpDataMainLoad()ロードしました　m_SystemBackupData.loadNum={SystemBackupData.LoadNum}");
    }

    private static void LogDone(string message)
    {
        Log.Info(LOG_PREFIX + message);
        Log.Info("/-/-/-/-/-/-/-/-");
    }

    private sealed class State
    {
        public SystemBackupData? Record { get; set; }

        public BackUpDataFunction? Function { get; set; }
    }
}
