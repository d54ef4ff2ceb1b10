using System.Reflection;
using System.Text;

namespace Velmora.Story;

/// <summary>The names of a record's members, in the order in which a serializer writes them.</summary>
sealed class MemberNames
{
    readonly string[] names;

    /// <summary>Each name as it is written: quoted, with the colon after it.</summary>
    readonly byte[][] written;

    /// <summary>Members of a value type, which a null cannot leave at their default.</summary>
    readonly bool[] values;

    MemberNames(FieldInfo[] fields)
    {
        names = Array.ConvertAll(fields, field => field.Name);
        written = Array.ConvertAll(names, name => Encoding.UTF8.GetBytes($"\"{name}\":"));
        values = Array.ConvertAll(
            fields, field => field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) is null);
    }

    public string this[int place] => names[place];

    /// <summary>The public fields of <typeparamref name="T"/>, in the order of their declaration.</summary>
    public static MemberNames Of<T>() =>
        new([.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    /// <summary>Whether the member in <paramref name="place"/> holds a value type; false for a name not among them.</summary>
    public bool IsValueType(int place) => place >= 0 && values[place];

    /// <summary>Whether <paramref name="json"/> starts with the name in <paramref name="place"/>, as it is written.</summary>
    public bool IsWritten(ReadOnlySpan<byte> json, int place, out int length)
    {
        length = place < written.Length && json.StartsWith(written[place]) ? written[place].Length : 0;
        return length > 0;
    }

    /// <returns>-1 for a name that is not among them.</returns>
    public int IndexOf(ReadOnlySpan<char> name)
    {
        for (var place = 0; place < names.Length; place++)
        {
            if (name.SequenceEqual(names[place]))
                return place;
        }

        return -1;
    }
}
