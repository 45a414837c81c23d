using Google.Protobuf;
using Mirta;
using SavedRecord = kalvo.data.PlayerInfo;

namespace kalvo;

/// <summary>
/// The record's amounts are 32-bit, and a wider number in the place of one would be cut to its low bits when read, so that 2^40
/// would become 0. Such a number is read as the nearest that the rules allow, with a warning, as any other value out of range.
/// </summary>
internal static class WideAmounts
{
    private static readonly Dictionary<int, (string What, int Highest, Action<SavedRecord, int> Set)> Fields = new()
    {
        [SavedRecord.DollarsFieldNumber] = ("money", Player.MaxAmount, (record, value) => record.Dollars = value),
        [SavedRecord.DiamondsFieldNumber] = ("diamond balance", Player.MaxAmount, (record, value) => record.Diamonds = value),
        [SavedRecord.PlayerExpFieldNumber] = ("experience", Player.MaxAmount, (record, value) => record.PlayerExp = value),
        [SavedRecord.PlayerPhysicalFieldNumber] =
            ("energy", GlobalConstans.PlayerMaxPhysical, (record, value) => record.PlayerPhysical = value),
    };

    /// <summary>Corrects the record that was parsed from the bytes, which parsed whole.</summary>
    public static SavedRecord Fitted(SavedRecord record, byte[] bytes)
    {
        // As in the parse, the last of a field's values is the one that holds.
        Dictionary<int, long> stored = [];
        CodedInputStream input = new(bytes);
        for (uint tag = input.ReadTag(); tag != 0; tag = input.ReadTag())
        {
            int field = WireFormat.GetTagFieldNumber(tag);
            if (Fields.ContainsKey(field) && WireFormat.GetTagWireType(tag) == WireFormat.WireType.Varint)
                stored[field] = input.ReadInt64();
            else
                input.SkipLastField();
        }

        foreach ((int field, long value) in stored.Where(entry => entry.Value is < int.MinValue or > int.MaxValue))
        {
            (string what, int highest, Action<SavedRecord, int> set) = Fields[field];
            int fitted = value > 0 ? highest : 0;
            Log.Warning($"The saved {what} was {value}, which the game cannot reach, and is read as {fitted}.");
            set(record, fitted);
        }

        return record;
    }
}
