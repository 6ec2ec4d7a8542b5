/*
 * Brings the game up in a fixed order when the component starts: the pad manager, the save record,
 * the sound player, the loading indicator, and then a routine that loads the tables over several
 * frames. IsEnable turns true at the end of that routine, and MainDirecter takes no input and runs
 * no step until IsReady sees it.
 */
using System.Collections;
using Frothwick.BackUpDefine;

namespace Frothwick;

/// <summary>Starts the game: first the save record and the sound player, then one master table a frame.</summary>
public sealed partial class RootManager : SingleTonBehaviour<RootManager>
{
    private const int PAD_COUNT = 2;

    /// <summary>
    /// Null until OnStart has made it, which is why OnFrame checks.
    /// </summary>
    private PadInputManager? padInputManager;

    /// <summary>The root manager, without which the game cannot run.</summary>
    public static new RootManager Instance =>
        SingleTonBehaviour<RootManager>.Instance ?? throw new InvalidOperationException("The launch hook has made no root manager.");

    /// <summary>Whether there is a root manager and it is enabled.</summary>
    public static bool IsReady => SingleTonBehaviour<RootManager>.Instance is { IsEnable: true };

    /// <summary>False until every table is loaded.</summary>
    public bool IsEnable { get; private set; }

    /// <summary>The loading indicator, if the scene has one.</summary>
    public View.Loading? Loading { get; private set; }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        SceneObject.Name = Config.ObjectsName.ROOT_MANAGER;
    }

    protected override void OnStart()
    {
        padInputManager = new SceneObject(Config.ObjectsName.INPUT_MANAGER, SceneObject).AddComponent<PadInputManager>();
        BackUpDateInitilize();
        SoundInitilize();
        Loading = World.Find(Config.ObjectsName.LOADING)?.GetComponent<View.Loading>();
        Loading?.Show();
        StartRoutine(LoadData(padInputManager));
    }

    protected override void OnFrame() => padInputManager?.Call_JoystickUpdate(flag: 1);

    private void BackUpDateInitilize()
    {
        const string NAME = BakupConst.SavedataFileName;
        Log.Info("--- Back Up Data Initilize ---");
        BackUpDataFunction store = Require<BackUpDataFunction>(Config.ObjectsName.BACK_UP_DATA);
        store.Initialization();
        // This fresh record stays in use unless the file is valid. In the other cases it is also
        // saved, so that a file exists for the next start.
        SystemBackupData record = SystemBackupData.CreateNew();
        BackUpDataFunction.FileState state = store.Check_System(NAME);
        if (state == BackUpDataFunction.FileState.Valid)
        {
            store.Load_SystemData(NAME);
            record = store.Output_SystemData();
        }
        else
        {
            // A rejected file is set aside before the save below writes to the same name, or its
            // contents would be overwritten.
            if (state == BackUpDataFunction.FileState.Rejected)
            {
                store.SetAside_SystemData(NAME);
            }

            store.Input_SystemData(record);
            store.Save_SystemData(NAME);
        }

        BackUpDataCall.BackUpDataCallInit(record, store);
        Log.Info(">> OK");
    }

    private void SoundInitilize()
    {
        Log.Info("--- Sound Data Initilize ---");
        SoundPlayerCTRL player = Require<SoundPlayerCTRL>(Config.ObjectsName.SOUND_PLAYER);
        player.Initialize();
        SoundCall.SoundCallInit(player);
        Log.Info(">> OK");
    }

    /// <summary>
    /// Each yield gives a frame back, so the loading indicator can be drawn meanwhile: three tables
    /// would make five yields before IsEnable is set. If a table throws, the routine ends there and
    /// IsEnable stays false.
    /// </summary>
    private IEnumerator LoadData(PadInputManager pads)
    {
        yield return null;
        foreach (Master.ITable table in Tables.All)
        {
            table.Load();
            yield return null;
        }

        pads.Init_Joystick(PAD_COUNT, touchPattern: 0);
        pads.SetJoystickType(PadInputCTRL.PC_PS2_PAD);
        pads.SetJoystickType(PadInputCTRL.PC_PS4_PAD);
        yield return null;
        IsEnable = true;
        Loading?.Hide();
    }

    /// <summary>
    /// For objects the game cannot start without. The message names the path whether the object or
    /// only its component is missing.
    /// </summary>
    private T Require<T>(string path)
        where T : Component => World.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"The scene has no {path}.");
}
