/// <summary>
/// Finds a weapon's row of sound names by its id and picks the one that belongs to the requested
/// kind. A weapon without a row and a kind without an arm in the switch both give an empty text,
/// which AudioManager posts as nothing.
/// </summary>
public static class AudioUtil
{
    /// <summary>The name of that sound of the weapon with this id, or an empty text.</summary>
    public static string GetAudioClipPath(int id, AudioType audioType)
    {
        if (DataManager.Instance.csvData.GetGunAudioTypeByID(id) is not { } sounds)
            return "";
        // A new AudioType member needs an arm here, or it falls through to the empty text without
        // any error.
        return audioType switch
        {
            AudioType.Fire => sounds.Fire,
            AudioType.Reload1 => sounds.Reload1,
            AudioType.Reload2 => sounds.Reload2,
            AudioType.Shell => sounds.Shell,
            AudioType.Fill1 => sounds.Fill1,
            AudioType.Fill2 => sounds.Fill2,
            AudioType.Ready => sounds.Ready,
            AudioType.Relax => sounds.Relax,
            AudioType.switchover => sounds.switchover,
            AudioType.Show1 => sounds.Show1,
            AudioType.Show2 => sounds.Show2,
            AudioType.Fill3 => sounds.Fill3,
            AudioType.Fill4 => sounds.Fill4,
            AudioType.Fill5 => sounds.Fill5,
            _ => "",
        };
    }
}
