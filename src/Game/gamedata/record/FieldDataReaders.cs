using Google.Protobuf;

/// <summary>Unlike the player record, the field messages drop the fields that their schema does not know.</summary>
public static class FieldDataReaders
{
    public static MessageParser<FieldData> Field { get; } = FieldData.Parser.WithDiscardUnknownFields(true);
    public static MessageParser<FieldDataArray> Fields { get; } = FieldDataArray.Parser.WithDiscardUnknownFields(true);
}
