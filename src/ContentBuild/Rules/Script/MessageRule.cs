using kalvo;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A story message has a name that the battle listens to, and the sound that it plays exists.</summary>
public sealed class MessageRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (RouteMsgDefine message in tables.RouteMsg)
        {
            string sound = message.MsgParam.Split('#')[0];
            if (!MessageSource.KnownNames.Contains(message.MsgName))
                yield return new(message, $"nothing listens to '{message.MsgName}'");
            else if (message.MsgName == MessageSource.SoundMessage && Asset.Find<SoundClip>(sound) is null)
                yield return new(message, $"there is no sound '{sound}'");
        }
    }
}
