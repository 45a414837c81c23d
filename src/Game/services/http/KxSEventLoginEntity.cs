namespace kalvo;

/// <summary>Sent as JSON under these names; <c>created</c> is a time stamp.</summary>
public readonly record struct KxSEventLoginEntity(
    string name, string uid, string uid_field, string app_name, string phone_platform, string version, long created);
