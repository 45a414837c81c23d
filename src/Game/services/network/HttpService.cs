namespace Kx.Network;

/// <summary>The place for the game's calls to its server, of which there are none yet.</summary>
public sealed class HttpService : Singleton<HttpService>;
