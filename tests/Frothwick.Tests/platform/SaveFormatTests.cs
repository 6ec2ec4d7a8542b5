/*
 * Holds SaveReader and SaveWriter to the format of the framework's BinaryFormatter. Serialize
 * turns the independent record class into a stream, the reader must find the same fields in it,
 * and the framework must be able to read what the writer makes of them. The other tests give the
 * reader foreign, cut and altered streams, which it must reject or read as a record that can be
 * written and read again, without large allocations.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Serialized = global::BackUpDefine.SystemBackupData;

namespace Frothwick.Tests.PlatformTests;

public sealed class SaveFormatTests
{
    private static readonly BinaryFormatter FORMATTER = new() { Binder = new LibraryBinder() };

    public static byte[] Serialize(object record)
    {
        var stream = new MemoryStream();
        FORMATTER.Serialize(stream, record);
        return stream.ToArray();
    }

    [Fact]
    public void WeReadWhatTheFrameworkWritesAndItReadsWhatWeWrite()
    {
        var original = new Serialized();
        byte[] theirs = Serialize(original);

        BackUpDefine.SystemBackupData? record = SaveReader.Read(theirs);
        Assert.NotNull(record);
        AssertSameFields(original, record);

        byte[] ours = SaveWriter.Write(record);
        AssertSameFields(FORMATTER.Deserialize(new MemoryStream(ours)), record);
        // The field comparison goes by name and cannot see order, so the member names of both
        // streams are compared in sequence.
        Assert.Equal(MemberNames(Decode(theirs)), MemberNames(Decode(ours)));
    }

    [Fact]
    public void AForeignOrIncompleteRecordIsRejected()
    {
        // The arrays have wrong lengths, such as 25 achievements for 100 or one game for two. The
        // last record is a short stream that declares a million entries, because the format stores
        // a run of nulls as a count.
        object[] records =
        [
            "text",
            new Serialized.Game(),
            new Serialized { OptionData = null },
            new Serialized { zorvaneCheck = null },
            new Serialized { Achievement = new int[25] },
            new Serialized { GamesData = [new()] },
            new Serialized { GamesData = [new(), null] },
            new Serialized { GamesData = new Serialized.Game[1_000_000] },
        ];

        Assert.All(records, record => Assert.Null(SaveReader.Read(Serialize(record))));
    }

    [Fact]
    public void NoTruncationIsAcceptedAndNoMutationCrashesOrExhaustsMemory()
    {
        byte[] whole = Serialize(new Serialized());
        // The cuts run from an empty stream to one that lacks only its last byte.
        for (int at = 0; at < whole.Length; at++)
        {
            Assert.Null(SaveReader.Read(whole[..at]));
            // The cast wraps, so a byte of 0xFF is tried as 0x00.
            foreach (byte value in (byte[])[0x00, 0x7F, (byte)(whole[at] + 1)])
            {
                byte[] mutated = [.. whole];
                mutated[at] = value;
                // The count is kept for each thread, so tests running beside this one do not add
                // to it; one read may allocate at most 1 MiB.
                long before = GC.GetAllocatedBytesForCurrentThread();
                BackUpDefine.SystemBackupData? record = SaveReader.Read(mutated);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
                // A changed byte may fall inside a plain value and leave a valid record, so
                // acceptance is allowed if the record survives a round trip.
                if (record is not null)
                {
                    Assert.NotNull(SaveReader.Read(SaveWriter.Write(record)));
                }
            }
        }
    }

    private static SerializationRecord Decode(byte[] stream) => NrbfDecoder.Decode(new MemoryStream(stream));

    /// <summary>
    /// Goes depth first, each name followed by the names nested under it; nulls, plain values and
    /// arrays of plain values add nothing.
    /// </summary>
    private static IEnumerable<string> MemberNames(object? record) => record switch
    {
        ClassRecord parent => parent.MemberNames.SelectMany(name => MemberNames(parent.GetRawValue(name)).Prepend(name)),
        SZArrayRecord<SerializationRecord> array => array.GetArray().SelectMany(MemberNames),
        _ => [],
    };

    private static void AssertSameFields(object? theirs, object? ours)
    {
        Assert.NotNull(theirs);
        Assert.NotNull(ours);
        if (theirs is Array array)
        {
            Assert.Equal(array.Length, ((Array)ours).Length);
            Assert.All(array.Cast<object>().Zip(((Array)ours).Cast<object>()), pair => AssertSameFields(pair.First, pair.Second));
        }
        else if (theirs is ValueType)
        {
            // DateTime equality ignores Kind, so Kind is compared beside the value; for other
            // types both kinds are null.
            Assert.Equal((theirs, (theirs as DateTime?)?.Kind), (ours, (ours as DateTime?)?.Kind));
        }
        else
        {
            const BindingFlags ANY_CASE = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
            foreach (FieldInfo field in theirs.GetType().GetFields())
            {
                // The fields of the first record lead, matched to properties without regard to
                // case, as flag to Flag. A property that is missing gives null and fails the check
                // above.
                AssertSameFields(field.GetValue(theirs), ours.GetType().GetProperty(field.Name, ANY_CASE)?.GetValue(ours));
            }
        }
    }

    private sealed class LibraryBinder : SerializationBinder
    {
        /// <summary>
        /// The stream names the game's library as the home of the types, while BindToType ignores
        /// that name and looks in the assembly of the test's own record class.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (SaveLayout.LIBRARY, serializedType.FullName);

        public override Type? BindToType(string assemblyName, string typeName) => typeof(Serialized).Assembly.GetType(typeName);
    }
}
