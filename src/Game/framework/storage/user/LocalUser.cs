/// <summary>
/// Answers with a fixed hand, which no stored file can change.
/// </summary>
public sealed class LocalUser
{
    public Hand hand => Hand.RightHand;
}
