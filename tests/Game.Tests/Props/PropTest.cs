/*
 * Starts a level made from text and hands its targets to the derived tests. Play must run first:
 * it starts the game with the changed content and creates Bot, which is null until then. All and
 * Prop ask the target manager at each call, so after a retry they give the new targets.
 */
using Ridgeline.ContentBuild;
using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;
using Ridgeline.Tests.Behaviour;

namespace Ridgeline.Tests.Props;

/// <summary>A small level on the city square, played by the bot.</summary>
public abstract class PropTest : YardTest
{
    protected const string Bystander = "far: {kind: thug, at: [-14, 0, 60]}";

    protected Bot Bot { get; private set; } = null!;

    protected static List<TargetObject> All => Targets.GetAllTargets();

    protected static string Level(int id, string targets, string more, string stand = "city-square") =>
        YardContent.OnStand(stand, targets, more, id);

    /// <summary>
    /// Shorthand for a level that takes the place of level 1.
    /// </summary>
    protected void Play(string targets, string more = "") => Play(1, Level(1, targets, more));

    protected void Play(int id, string firstLevel, Func<SourceFile, SourceFile[]>? amend = null)
    {
        Start(GameOptions with { Content = YardContent.With(GameOptions.Content, firstLevel, amend) });
        AbGroup.Choose(45);
        Bot = new(Host);
        Bot.StartAt(id);
        Bot.BeginLevel();
    }

    /// <summary>
    /// Takes the first target whose aniPlayer is a T, and throws if there is none.
    /// </summary>
    protected static T Prop<T>() => All.Select(target => target.aniPlayer).OfType<T>().First();
}
