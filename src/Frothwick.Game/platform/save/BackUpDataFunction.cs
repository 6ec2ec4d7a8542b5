using Frothwick.BackUpDefine;

namespace Frothwick;

/// <summary>Checks, reads and writes the save file. It goes through a buffer, which shares nothing with the live record.</summary>
public sealed class BackUpDataFunction : Component
{
    private const string EXTENSION = ".bin";
    private const string LOG_PREFIX = "+++++++++++++++++++++++++++BackUpDataCTRL::";

    private SystemBackupData mySystemBackupData = new();

    public enum FileState
    {
        /// <summary>There is no file, or it cannot be opened.</summary>
        Missing,

        /// <summary>The file is damaged or foreign, or carries the wrong flag.</summary>
        Rejected,
        Valid,
    }

    /// <summary>A deep copy, made by way of the file format.</summary>
    public static SystemBackupData Copy_SystemData(SystemBackupData source) =>
        SaveReader.Read(SaveWriter.Write(source)) ?? throw new ArgumentException("The record does not fit the file.", nameof(source));

    public void Initialization()
    {
        Log.Info($"{LOG_PREFIX}Initialization();");
        mySystemBackupData = SystemBackupData.CreateNew();
    }

    public void Term() => Log.Info($"{LOG_PREFIX}Term();");

    public FileState Check_System(string name)
    {
        Log.Info($"{LOG_PREFIX}Check(); _Name={name}");
        return ReadFile(name) is not { } bytes ? FileState.Missing : Parse(bytes) is null ? FileState.Rejected : FileState.Valid;
    }

    /// <summary>Fills the buffer from the file. When that is not valid, the buffer stays as it is.</summary>
    public void Load_SystemData(string name)
    {
        Log.Info($"{LOG_PREFIX}Load(); _Name={name}");
        if (ReadFile(name) is { } bytes && Parse(bytes) is { } record)
        {
            mySystemBackupData = record;
        }
    }

    /// <summary>Writes the buffer to the file and tells whether that worked.</summary>
    public bool Save_SystemData(string name)
    {
        Log.Info($"{LOG_PREFIX}Save_SystemData(); _Name={name}");
        return DataFolder.Current?.Write(name + EXTENSION, SaveWriter.Write(mySystemBackupData)) ?? false;
    }

    /// <summary>Moves a rejected file out of the way of the next save.</summary>
    public void SetAside_SystemData(string name) => DataFolder.Current?.SetAside(name + EXTENSION);

    public void Input_SystemData(SystemBackupData record) => mySystemBackupData = Copy_SystemData(record);

    public SystemBackupData Output_SystemData() => Copy_SystemData(mySystemBackupData);

    public SystemBackupData GetSystemData() => mySystemBackupData;

    private static byte[]? ReadFile(string name) => DataFolder.Current?.Read(name + EXTENSION, SaveReader.MAX_FILE_BYTES);

    private static SystemBackupData? Parse(byte[] bytes) =>
        SaveReader.Read(bytes) is { Flag: BakupConst.BackUpDataFlag } record ? record : null;
}
