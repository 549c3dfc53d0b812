using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace OrchardWorks.Core;

/// <summary>
/// A <see cref="GameData"/> as an MS-NRBF stream. Reading only looks at records: no type is created from the bytes.
/// </summary>
public static class SaveFormat
{
    private const string ClassName = nameof(GameData);
    private const string LibraryName = "OrchardWorks, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1, LibraryId = 2, FirstArrayId = 3;
    private const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
    private const int ArrayLength = GameData.MAX_DEFINED_SERIALIZABLE_GAME_LEVELS;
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
        writer.Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        writer.Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        WriteClass(writer);
        WriteValues(writer, data);
        writer.Begin(SerializationRecordType.MessageEnd);
        return stream.ToArray();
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
        CopyChanges(before: null, read, data);
    }

    /// <summary>A record of its own with the same values.</summary>
    public static GameData Copy(GameData data)
    {
        var copy = new GameData();
        CopyChanges(before: null, data, copy);
        return copy;
    }

    /// <summary>Copies each member in which <paramref name="now"/> differs from <paramref name="before"/>.</summary>
    /// <param name="before">When null, every member is copied.</param>
    public static void CopyChanges(GameData? before, GameData now, GameData into)
    {
        foreach (var member in Members)
        {
            if (before is null || !member.BytesIn(now).SequenceEqual(member.BytesIn(before)))
                member.BytesIn(now).CopyTo(member.BytesIn(into));
        }
    }

    /// <summary>Starts a record: its type, and the numbers that it opens with.</summary>
    private static void Begin(this BinaryWriter writer, SerializationRecordType type, params int[] numbers)
    {
        writer.Write((byte)type);
        foreach (int number in numbers)
            writer.Write(number);
    }

    private static void WriteClass(BinaryWriter writer)
    {
        writer.Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(ClassName);
        writer.Write(Members.Length);
        foreach (var member in Members)
            writer.Write(member.Name);
        foreach (var member in Members)
            writer.Write(member.IsArray ? PrimitiveArrayMember : PrimitiveMember);
        foreach (var member in Members)
            writer.Write(member.Type);
        writer.Write(LibraryId);
    }

    /// <summary>A plain value stands in its place; an array is referred to there, and follows.</summary>
    private static void WriteValues(BinaryWriter writer, GameData data)
    {
        var arrays = Array.FindAll(Members, member => member.IsArray);
        foreach (var member in Members)
        {
            if (member.IsArray)
                writer.Begin(SerializationRecordType.MemberReference, FirstArrayId + Array.IndexOf(arrays, member));
            else
                writer.Write(member.BytesIn(data));
        }
        foreach (var (index, array) in arrays.Index())
        {
            writer.Begin(SerializationRecordType.ArraySinglePrimitive, FirstArrayId + index, ArrayLength);
            writer.Write(array.Type);
            writer.Write(array.BytesIn(data));
        }
    }

    private static Member<int> Int(string name, Field<int> field) =>
        new(name, Int32Type, IsArray: false, data => new(ref field(data)));

    private static Member<bool> Flag(string name, Field<bool> field) =>
        new(name, BooleanType, IsArray: false, data => new(ref field(data)));

    private abstract record Member(string Name, byte Type, bool IsArray)
    {
        /// <summary>The value's own memory: little-endian like the file, wherever the game runs.</summary>
        public abstract Span<byte> BytesIn(GameData data);

        /// <summary>Copies a decoded value into the data. False if it is not of this member's kind.</summary>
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
