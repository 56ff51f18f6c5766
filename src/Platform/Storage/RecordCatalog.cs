/*
 * Ties record types to their stored names and builds, by reflection, the codecs that write and
 * read them. CodecFor hands a type to Resolve, which recurses through arrays, lists and nested
 * records; BuildRecord makes a record's codec and BuildMember wraps each of its fields. A type,
 * and every record type reachable from its members, must be registered before its codec is first
 * asked for. One lock covers registration, lookup and building, and finished record codecs are
 * kept for later calls.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Keb.Platform.Storage;

/// <summary>
/// The registered record types and the codecs built for them. Each type's fields are looked up once,
/// on first use, and turned into compiled accessors; later calls reuse them.
/// </summary>
internal sealed class RecordCatalog
{
    /// <summary>
    /// Values are typed as object because each codec has its own type argument; that argument must
    /// match the key, or the reflective construction in Create fails. The table is shared by all
    /// catalogs and only read after it is set up.
    /// </summary>
    private static readonly Dictionary<Type, object> primitives = new()
    {
        [typeof(int)] = new PrimitiveCodec<int>(RecordShape.Int32, (w, v) => w.WriteInt32(v), (ref RecordReader r) => r.ReadInt32()),
        [typeof(long)] = new PrimitiveCodec<long>(RecordShape.Int64, (w, v) => w.WriteInt64(v), (ref RecordReader r) => r.ReadInt64()),
        [typeof(float)] = new PrimitiveCodec<float>(RecordShape.Single, (w, v) => w.WriteSingle(v), (ref RecordReader r) => r.ReadSingle()),
        [typeof(double)] = new PrimitiveCodec<double>(RecordShape.Double, (w, v) => w.WriteDouble(v), (ref RecordReader r) => r.ReadDouble()),
        [typeof(bool)] = new PrimitiveCodec<bool>(RecordShape.Bool, (w, v) => w.WriteBool(v), (ref RecordReader r) => r.ReadBool()),
        [typeof(byte)] = new PrimitiveCodec<byte>(RecordShape.Byte, (w, v) => w.WriteByte(v), (ref RecordReader r) => r.ReadByte()),
        [typeof(string)] = new PrimitiveCodec<string?>(RecordShape.String, (w, v) => w.WriteString(v), (ref RecordReader r) => r.ReadString()),
    };

    /// <summary>
    /// The inverse of namesByType: Register adds to both under the lock, so a name has one type and
    /// a type one name.
    /// </summary>
    private readonly Dictionary<string, Type> typesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> namesByType = [];
    /// <summary>
    /// Holds only codecs whose members are set; unfinished ones stay in the local building map of
    /// CodecFor.
    /// </summary>
    private readonly Dictionary<Type, object> recordCodecs = [];
    /// <summary>
    /// Guards the three maps above. Record codecs call IsRegistered while reading, outside
    /// CodecFor, so that method takes the lock as well.
    /// </summary>
    private readonly Lock gate = new();
    private readonly bool exactFields;

    /// <param name="exactFields">Records must hold exactly their type's fields, each once (see <see cref="RecordSerializer.ExactFields"/>).</param>
    public RecordCatalog(bool exactFields = false)
    {
        this.exactFields = exactFields;
    }

    /// <summary>
    /// Both checks come before either Add, so a refused registration leaves the two maps unchanged
    /// and in step.
    /// </summary>
    public void Register(Type type, string typeName)
    {
        ArgumentException.ThrowIfNullOrEmpty(typeName);
        lock (gate)
        {
            if (typesByName.TryGetValue(typeName, out var taken))
            {
                throw new ArgumentException($"The record name '{typeName}' already belongs to {taken.Name}.", nameof(typeName));
            }
            if (namesByType.TryGetValue(type, out var existing))
            {
                throw new ArgumentException($"{type.Name} is already registered as '{existing}'.", nameof(type));
            }
            typesByName.Add(typeName, type);
            namesByType.Add(type, typeName);
        }
    }

    public bool IsRegistered(string typeName)
    {
        lock (gate)
        {
            return typesByName.ContainsKey(typeName);
        }
    }

    public RecordCodec<T> CodecFor<T>()
        where T : class, new()
    {
        lock (gate)
        {
            if (recordCodecs.TryGetValue(typeof(T), out var ready))
            {
                return (RecordCodec<T>)ready;
            }
            if (!namesByType.ContainsKey(typeof(T)))
            {
                throw new InvalidOperationException($"{typeof(T).Name} is not a registered record type; register it before saving or loading it.");
            }
            // Built aside and kept only when the whole graph of types works out.
            var building = new Dictionary<Type, object>();
            var codec = (RecordCodec<T>)Resolve(typeof(T), typeof(T).Name, building);
            // Reached only if Resolve did not throw. After a failure nothing is kept, so the call
            // can be repeated once the missing type is registered, and no codec without members is
            // ever handed out.
            foreach (var (type, built) in building)
            {
                recordCodecs[type] = built;
            }
            return codec;
        }
    }

    /// <summary>
    /// The where text names the spot in error messages and gains "[]" at each level: the innermost
    /// element of a field Rows of type short[][] in a class Save is reported as Save.Rows[][]. A
    /// nested record starts again with its own type name.
    /// </summary>
    private object Resolve(Type type, string where, Dictionary<Type, object> building)
    {
        if (primitives.TryGetValue(type, out var primitive))
        {
            return primitive;
        }
        if (type.IsEnum)
        {
            return EnumCodec(type, where);
        }
        // True only for one-dimensional, zero-based arrays; int[,] falls through to the exception
        // at the end.
        if (type.IsSZArray)
        {
            var element = type.GetElementType()!;
            return Create(typeof(ArrayCodec<>), [element], Resolve(element, where + "[]", building));
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            return Create(typeof(ListCodec<>), [element], Resolve(element, where + "[]", building));
        }
        // Finding a type in building is what ends the recursion when a record contains itself,
        // directly or through others: the member gets the same codec object, whose own members are
        // filled in later.
        if (recordCodecs.TryGetValue(type, out var record) || building.TryGetValue(type, out record))
        {
            return record;
        }
        if (namesByType.TryGetValue(type, out var typeName))
        {
            return BuildRecord(type, typeName, building);
        }
        throw new InvalidOperationException(
            $"{where} has type {type.Name}, which records cannot store: it is not a registered record type, nor int, long, float, double, bool, byte, string, an enum, or an array or List<T> of those.");
    }

    private static object EnumCodec(Type type, string where)
    {
        var number = Enum.GetUnderlyingType(type);
        if (number != typeof(int) && number != typeof(long) && number != typeof(byte))
        {
            throw new InvalidOperationException($"{where} is the enum {type.Name} over {number.Name}; stored enums must be based on int, long or byte.");
        }
        // The enum's codec gets the primitive codec of its underlying type, so an enum over byte
        // is given the byte codec, while one over short was refused above.
        return Create(typeof(EnumCodec<,>), [type, number], primitives[number]);
    }

    private object BuildRecord(Type type, string typeName, Dictionary<Type, object> building)
    {
        var codec = Create(typeof(RecordCodec<>), [type], typeName, (Func<string, bool>)IsRegistered, exactFields);
        // Must come before the members are resolved; otherwise a type that refers to itself would
        // recurse without end.
        building.Add(type, codec);
        var members = new List<object>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in StoredMembers(type))
        {
            var where = $"{type.Name}.{member.Name}";
            // Can happen when a derived class hides a base member with new. Fields are found by
            // name when read back, so two alike could not be told apart.
            if (!names.Add(member.Name))
            {
                throw new InvalidOperationException($"{type.Name} has two stored members named '{member.Name}'.");
            }
            var valueType = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            members.Add(BuildMember(type, member, valueType, Resolve(valueType, where, building)));
        }
        ((IRecordCodecSetup)codec).SetMembers(members);
        return codec;
    }

    /// <summary>Public instance fields that can be assigned, then public read-write properties, in declaration order.</summary>
    private static IEnumerable<MemberInfo> StoredMembers(Type type)
    {
        // Reflection promises no order, so the metadata token supplies a stable one. It sets the
        // order of writing only; reading goes by name, so moving a declaration does not make older
        // data unreadable.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly)
            .OrderBy(field => field.MetadataToken);
        // Indexers are left out because they need an argument, and a property with a non-public
        // getter or setter is not stored.
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0
                && property.GetMethod is { IsPublic: true }
                && property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.MetadataToken);
        return fields.Cast<MemberInfo>().Concat(properties);
    }

    /// <summary>
    /// For an int field Level this compiles record =&gt; record.Level and (record, value) =&gt;
    /// record.Level = value, so reflection is paid for once and not at each save or load.
    /// </summary>
    private static object BuildMember(Type recordType, MemberInfo member, Type valueType, object valueCodec)
    {
        var record = Expression.Parameter(recordType, "record");
        var value = Expression.Parameter(valueType, "value");
        var access = Expression.MakeMemberAccess(record, member);
        var get = Expression.Lambda(typeof(Func<,>).MakeGenericType(recordType, valueType), access, record).Compile();
        var set = Expression.Lambda(typeof(Action<,>).MakeGenericType(recordType, valueType), Expression.Assign(access, value), record, value).Compile();
        return Create(typeof(MemberCodec<,>), [recordType, valueType], member.Name, valueCodec, get, set);
    }

    /// <summary>
    /// Arguments are matched to a public constructor at run time, so changing the constructor
    /// parameters of a codec compiles but fails here unless the matching call is changed too.
    /// </summary>
    private static object Create(Type genericDefinition, Type[] typeArguments, params object[] arguments) =>
        Activator.CreateInstance(genericDefinition.MakeGenericType(typeArguments), arguments)!;
}
