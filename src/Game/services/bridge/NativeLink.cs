namespace com.velora;

/// <summary>Where the host attaches its platform, before the first scene. Without one, calls go nowhere and answer nothing.</summary>
public sealed class NativeLink : WorldService
{
    public static NativeLink Current => World.Current.Service<NativeLink>();

    public INativePlatform? Platform { get; set; }
}
