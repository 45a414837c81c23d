/*
 * Names the groups in which Mixer mutes sounds; clips store one as a byte.
 */
namespace Ridgeline.Engine.Audio;

public enum SoundBus : byte { Effects, Music }
