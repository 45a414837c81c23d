/*
 * Keeps the local user in the device folder, so loading it needs no account path.
 */
using Kx.Data;

public sealed class LocalUserData : DataObject
{
    public LocalUser user = new();

    public override Relevant KindOfRelevant => Relevant.DeviceRelevant;
    public override string localFileName => "usr.bin";
}
