/// <summary>The kinds of sound that a weapon makes.</summary>
public enum AudioType { Fire, Reload1, Reload2, Shell, Fill1, Fill2, Ready, Relax, switchover, Show1, Show2, Fill3, Fill4, Fill5 }
