using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace OrchardWorks.Core;

/// <summary>A <see cref="GameData"/> as an MS-NRBF stream. Reading only looks at records: no type is created from the bytes.</summary>
public static class SaveFormat
{
    private const string ClassName = nameof(GameData);
    private const string LibraryName = "OrchardWorks, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1, LibraryId = 2, FirstArrayId = 3;
    private const byte BooleanType = 1, Int32Type = 8;
    private const byte PrimitiveMember = 0, PrimitiveArrayMember = 7;

    /// <summary>The members in the order of the file.</summary>
    private static readonly Member[] Members =
    [
        Int("sr_runningScore", data => ref data.sr_runningScore),
        Int("sr_selectedLevelNumber", data => ref data.sr_selectedLevelNumber),
        Int("sr_highScore", data => ref data.sr_highScore),
        Int("sr_currentLanguageSelection", data => ref data.sr_currentLanguageSelection),
        new Member<int>("sr_numStars", Int32Type, IsArray: true, data => data.sr_numStars),
        Int("sr_numLaunches", data => ref data.sr_numLaunches),
        .. Enumerable.Range(0, 15).Select(i => Int($"sr_emptyint{i + 5:00}", data => ref data.sr_emptyint[i])),
        Flag("sr_instructionsAccessed", data => ref data.sr_instructionsAccessed),
        Flag("sr_userHasMadeGDPRChoice_NOTINUSE", data => ref data.sr_userHasMadeGDPRChoice_NOTINUSE),
        Flag("sr_userAllowGDPRPersonalised_NOTINUSE", data => ref data.sr_userAllowGDPRPersonalised_NOTINUSE),
        Flag("sr_userDenyGDPRPersonalised_NOTINUSE", data => ref data.sr_userDenyGDPRPersonalised_NOTINUSE),
        Flag("sr_userHasUpgradedToPro_NOTINUSE", data => ref data.sr_userHasUpgradedToPro_NOTINUSE),
        Flag("sr_userHasFollowedRateLink", data => ref data.sr_userHasFollowedRateLink),
        Flag("sr_userIsSignedInToGMS", data => ref data.sr_userIsSignedInToGMS),
        .. Enumerable.Range(0, 13).Select(i => Flag($"sr_emptyBool{i + 7:00}", data => ref data.sr_emptyBool[i])),
        new Member<bool>("sr_levelLocked", BooleanType, IsArray: true, data => data.sr_levelLocked),
    ];

    private delegate ref T Field<T>(GameData data);

    public static byte[] Encode(GameData data)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Record(SerializationRecordType.SerializedStreamHeader, RootId, /* no header */ -1, /* version */ 1, 0);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);

        Record(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(ClassName);
        writer.Write(Members.Length);
        Array.ForEach(Members, member => writer.Write(member.Name));
        Array.ForEach(Members, member => writer.Write(member.IsArray ? PrimitiveArrayMember : PrimitiveMember));
        Array.ForEach(Members, member => writer.Write(member.Type));
        writer.Write(LibraryId);

        // A plain value stands in its place; an array is referred to there, and follows.
        var arrays = new List<Member>();
        foreach (var member in Members)
        {
            if (member.IsArray)
            {
                Record(SerializationRecordType.MemberReference, FirstArrayId + arrays.Count);
                arrays.Add(member);
            }
            else
            {
                writer.Write(member.BytesIn(data));
            }
        }
        foreach (var (index, array) in arrays.Index())
        {
            Record(SerializationRecordType.ArraySinglePrimitive, FirstArrayId + index, GameData.MAX_DEFINED_SERIALIZABLE_GAME_LEVELS);
            writer.Write(array.Type);
            writer.Write(array.BytesIn(data));
        }
        Record(SerializationRecordType.MessageEnd);
        return stream.ToArray();

        void Record(SerializationRecordType type, params int[] values)
        {
            writer.Write((byte)type);
            Array.ForEach(values, writer.Write);
        }
    }

    /// <summary>Fills <paramref name="data"/> from a stream, wholly or not at all.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    public static void Decode(byte[] bytes, GameData data)
    {
        var read = new GameData();
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (root.TypeName.FullName != ClassName)
                throw new InvalidDataException($"It does not hold a {ClassName}.");
            foreach (var member in Members)
            {
                if (!root.HasMember(member.Name) || !member.TryTake(root.GetRawValue(member.Name), read))
                    throw new InvalidDataException($"Its {member.Name} is missing or of the wrong kind.");
            }
        }
        // The decoder has many ways to complain, some only when a member is asked for, and each means the same here.
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }

        read.Sanitise();
        foreach (var member in Members)
            member.BytesIn(read).CopyTo(member.BytesIn(data));
    }

    private static Member<int> Int(string name, Field<int> field) => new(name, Int32Type, IsArray: false, data => new(ref field(data)));

    private static Member<bool> Flag(string name, Field<bool> field) => new(name, BooleanType, IsArray: false, data => new(ref field(data)));

    private abstract record Member(string Name, byte Type, bool IsArray)
    {
        /// <summary>The value's own memory, which on every system the game runs on is little-endian like the file.</summary>
        public abstract Span<byte> BytesIn(GameData data);

        public abstract bool TryTake(object? value, GameData data);
    }

    private sealed record Member<T>(string Name, byte Type, bool IsArray, Func<GameData, Span<T>> Values)
        : Member(Name, Type, IsArray) where T : unmanaged
    {
        public override Span<byte> BytesIn(GameData data) => MemoryMarshal.AsBytes(Values(data));

        public override bool TryTake(object? value, GameData data)
        {
            var target = Values(data);
            if (!IsArray && value is T single)
                target[0] = single;
            else if (IsArray && value is SZArrayRecord<T> array && array.Length == target.Length)
                array.GetArray().CopyTo(target);
            else
                return false;
            return true;
        }
    }
}
