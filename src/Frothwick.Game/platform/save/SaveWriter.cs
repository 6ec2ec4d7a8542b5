/*
 * Turns a save record into bytes that SaveReader can decode. Write creates a writer for one use,
 * and WriteStream puts out the header, the library and the root, then empties a queue of objects
 * still to be written. WriteValue writes simple values in place; for an object it writes only a
 * reference and queues the object under a new id. Names and member order come from SaveLayout, and
 * a class is described in full only at its first object.
 */
using System.Formats.Nrbf;
using Frothwick.BackUpDefine;

namespace Frothwick;

/// <summary>Writes the save record as an MS-NRBF stream: the root first, then each object that it refers to.</summary>
internal sealed class SaveWriter
{
    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;
    private const byte SINGLE_DIMENSION = 0;
    private const int DATE_KIND_SHIFT = 62;

    private readonly BinaryWriter writer;
    /// <summary>
    /// First in, first out, so objects follow in the order of their ids.
    /// </summary>
    private readonly Queue<(int Id, object Value)> pending = new();
    /// <summary>
    /// Maps a class to the id of its first written object, whose description later objects of that
    /// class point to.
    /// </summary>
    private readonly Dictionary<Type, int> describedClasses = [];
    /// <summary>
    /// The last id given out. Ids 1 and 2 belong to the root and the library, so the first queued
    /// object gets 3.
    /// </summary>
    private int lastId = LIBRARY_ID;

    private SaveWriter(BinaryWriter writer) => this.writer = writer;

    private enum MemberKind : byte
    {
        Primitive = 0,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum Primitive : byte
    {
        None = 0,
        Char = 3,
        Int32 = 8,
        Single = 11,
        DateTime = 13,
        UInt32 = 15,
    }

    public static byte[] Write(SystemBackupData record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        new SaveWriter(writer).WriteStream(record);
        return stream.ToArray();
    }

    /// <summary>
    /// A null type or one outside the list gives None, which KindOf relies on to tell primitives
    /// from the rest.
    /// </summary>
    private static Primitive PrimitiveOf(Type? type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Char => Primitive.Char,
        TypeCode.Int32 => Primitive.Int32,
        TypeCode.Single => Primitive.Single,
        TypeCode.DateTime => Primitive.DateTime,
        TypeCode.UInt32 => Primitive.UInt32,
        _ => Primitive.None,
    };

    /// <summary>
    /// An array of a class, such as Game[], also counts as Class, since its element type is no
    /// primitive; its name then ends in "[]".
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        PrimitiveOf(type) != Primitive.None ? MemberKind.Primitive
        : PrimitiveOf(type.GetElementType()) != Primitive.None ? MemberKind.PrimitiveArray
        : MemberKind.Class;

    private void WriteStream(SystemBackupData record)
    {
        const int NO_HEADERS = -1, MAJOR_VERSION = 1, MINOR_VERSION = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, ROOT_ID, NO_HEADERS, MAJOR_VERSION, MINOR_VERSION);
        Begin(SerializationRecordType.BinaryLibrary, LIBRARY_ID);
        writer.Write(SaveLayout.LIBRARY);
        WriteClass(ROOT_ID, record);
        // Writing an object can queue more. The root queues 3 to 8, the last being GamesData;
        // writing that array adds its two elements as 9 and 10.
        while (pending.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
            {
                WriteArray(next.Id, array);
            }
            else
            {
                WriteClass(next.Id, next.Value);
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(int id, object value)
    {
        SaveLayout layout = SaveLayout.Of(value.GetType());
        // With GamesData, element 9 is described in full and element 10 only names 9 as its
        // pattern. The values that follow are laid out alike in both cases.
        if (describedClasses.TryAdd(value.GetType(), id))
        {
            Describe(id, layout);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id, describedClasses[value.GetType()]);
        }

        foreach (var member in layout.Members)
        {
            WriteValue(member.Property.GetValue(value));
        }
    }

    /// <summary>
    /// The format wants three separate passes: all names, then all kinds, then all type details.
    /// Merging the loops would make the stream unreadable.
    /// </summary>
    private void Describe(int id, SaveLayout layout)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        writer.Write(layout.Name);
        writer.Write(layout.Members.Count);
        foreach (var member in layout.Members)
        {
            writer.Write(member.Name);
        }

        foreach (var member in layout.Members)
        {
            writer.Write((byte)KindOf(member.Property.PropertyType));
        }

        foreach (var member in layout.Members)
        {
            WriteTypeDetail(member.Property.PropertyType);
        }

        writer.Write(LIBRARY_ID);
    }

    private void WriteTypeDetail(Type type)
    {
        // For an array the name comes from its element's layout, because arrays have no layout of
        // their own.
        Type element = type.GetElementType() ?? type;
        if (KindOf(type) == MemberKind.Class)
        {
            writer.Write(SaveLayout.Of(element).Name + (type.IsArray ? "[]" : ""));
            writer.Write(LIBRARY_ID);
        }
        else
        {
            writer.Write((byte)PrimitiveOf(element));
        }
    }

    private void WriteArray(int id, Array array)
    {
        // Elements of a class need the general array record with its rank and element class; char
        // and int arrays take the shorter primitive one.
        if (array is SystemBackupData.Game[])
        {
            const int RANK = 1;
            Begin(SerializationRecordType.BinaryArray, id);
            writer.Write(SINGLE_DIMENSION);
            writer.Write(RANK);
            writer.Write(array.Length);
            writer.Write((byte)MemberKind.Class);
            WriteTypeDetail(typeof(SystemBackupData.Game));
        }
        else
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            WriteTypeDetail(array.GetType());
        }

        if (array is char[] letters)
        {
            // In one piece, since the halves of a surrogate pair cannot be encoded one by one.
            writer.Write(letters);
            return;
        }

        foreach (object element in array)
        {
            WriteValue(element);
        }
    }

    /// <summary>
    /// A null member throws, so every object and array in the record must be set before saving.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case int number:
                writer.Write(number);
                break;
            case uint number:
                writer.Write(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case DateTime date:
                // The two top bits hold the kind and the rest the ticks, which stay below 2 to the
                // power 62. Local is 2, so it sets only the highest bit.
                writer.Write(date.Ticks | ((long)date.Kind << DATE_KIND_SHIFT));
                break;
            default:
                ArgumentNullException.ThrowIfNull(value);
                pending.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    /// <summary>
    /// Writes the record type as one byte and then each field as a four-byte integer; anything of
    /// another size must be written by the caller.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        writer.Write((byte)record);
        foreach (int field in fields)
        {
            writer.Write(field);
        }
    }
}
