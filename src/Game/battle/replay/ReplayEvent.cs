namespace SceneReplay.Core;

public enum ReplayEvents : byte
{
    ObjectSpawn = 1,
    ObjectDespawn,
    PlaySound,
    PlayMusic,
    ParticleStart,
    ParticleEnd,
    ClickStory,
    OpenMirror,
    CloseMirror,
    TargetDead,
    TargetHit,
    Fire,
    SkipMovie,
    SetCancel,
    UpdateFovSolider,
    ClickStartBtn,
}

/// <summary>Something that happened in a recorded battle, at that many seconds from its start.</summary>
public readonly record struct ReplayEvent(float Time, ReplayEvents Id, byte[] Data);
