/*
 * Ties each of the four classes of the save record to its name in the file and its stored member
 * names to C# properties. The table is built once, through reflection, and does not change
 * afterwards. SaveWriter and SaveReader both look up a layout with Of and walk its Members, so one
 * list governs what is written and what is required on reading.
 */
using System.Reflection;
using Frothwick.BackUpDefine;

namespace Frothwick;

/// <summary>How one class of the save record appears in the file: its name and its members in order. These never change.</summary>
internal sealed class SaveLayout
{
    public const string LIBRARY = "Frothwick";
    private const string ROOT = "BackUpDefine.SystemBackupData";
    private const string RESERVES = "Reserve00 Reserve01 Reserve02 Reserve03";

    private static readonly SaveLayout[] Layouts =
    [
        new(
            typeof(SystemBackupData),
            ROOT,
            "flag pad1 pad2 pad3 ZorvaneUuid DiaNum DateTimeInterval SaveNum LoadNum GamePlayNum Achievement ReserveInt "
                + "zorvaneCheck OptionData GamesData"),
        new(
            typeof(SystemBackupData.ZorvaneCheckType),
            ROOT + "+ZorvaneCheck",
            "TermsConsent GDPRCheck GDPRConsent ShowMoregamesStartup ShowReviewInductionPopup " + RESERVES),
        new(
            typeof(SystemBackupData.Option),
            ROOT + "+Option",
            "SoundOn ButtonReverse AutoShot OriginalScreenRatio UnpaintedOn PaintedPercent NavigationOn MasterVolume BGMVolume SEVolume "
                + RESERVES),
        new(
            typeof(SystemBackupData.Game),
            ROOT + "+Game",
            "TotalPlayCount HighScore TotalContinueCount TotalRetryCount Lock Clear " + RESERVES),
    ];

    private readonly Type type;

    private SaveLayout(Type type, string name, string members)
    {
        this.type = type;
        Name = name;
        // The order of the names is kept, because the writer puts out bare values in this order.
        Members = [.. members.Split(' ').Select(member => (member, PropertyOf(type, member)))];
    }

    public string Name { get; }

    public IReadOnlyList<(string Name, PropertyInfo Property)> Members { get; }

    /// <summary>
    /// Matches the exact type and throws when there is no entry, so a new class in the record needs
    /// a layout of its own.
    /// </summary>
    public static SaveLayout Of(Type type) => Layouts.Single(layout => layout.type == type);

    /// <summary>
    /// Only the first letter is raised: "zorvaneCheck" finds ZorvaneCheck. A name without a
    /// property throws, which fails the whole table.
    /// </summary>
    private static PropertyInfo PropertyOf(Type type, string member) =>
        type.GetProperty(char.ToUpperInvariant(member[0]) + member[1..]) ?? throw new MissingMemberException(type.Name, member);
}
