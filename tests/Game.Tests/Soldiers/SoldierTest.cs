/*
 * Gives the soldier tests their level, their shots and their questions about a soldier. Begin
 * builds the level from text, seats the bot, starts recording sounds and returns the soldiers; the
 * other helpers need it to have run. Actions go through the bot, while the static helpers read the
 * present match directly.
 */
using Ridgeline.Engine.Audio;
using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;
using Ridgeline.Tests.Behaviour;
using Ridgeline.Tests.WholeGame;

namespace Ridgeline.Tests.Soldiers;

/// <summary>A small level on the city's square, played by the bot.</summary>
public abstract class SoldierTest : WholeGameTest
{
    /// <summary>
    /// Grows for the whole test and is not cleared by a retry, so tests compare counts before and
    /// after.
    /// </summary>
    private readonly List<string> sounds = [];

    protected static StarConditionManager Stars => StarConditionManager.Instance;

    /// <summary>In the order written.</summary>
    protected static TargetAIController[] Soldiers =>
        [.. TargetManager.Current.GetAllTargets().Select(target => target.aiCtrl).OfType<TargetAIController>()];

    /// <param name="targets">One "name: {...}" on each line.</param>
    /// <param name="more">Further keys of the level.</param>
    protected TargetAIController[] Begin(string targets, string more = "")
    {
        string level = YardContent.OnStand("city-square", targets, more);
        SeatBot(options: GameOptions with { Content = YardContent.With(GameOptions.Content, level) });
        // Subscribed before the level starts, so that its first sounds are counted too.
        SoundEvents.Posted += (name, _) => sounds.Add(name);
        Bot.StartAt(1);
        Bot.BeginLevel();
        return Soldiers;
    }

    protected void AwaitState(TargetAIController soldier, string state, float maxSeconds = 20f) =>
        Bot.Run.WaitUntil(() => StateOf(soldier) == state, $"the state {state}", maxSeconds);

    /// <summary>Follows a point with the scope for a moment, and fires.</summary>
    protected void FireAt(Func<Vector3> point)
    {
        Bot.Marksman.RaiseScope();
        for (int frame = 0; frame < 150; frame++)
            Bot.Marksman.TurnTowards(point());
        Bot.Marksman.Fire();
    }

    /// <summary>
    /// The offset lies along the world's axes, 1.5 to the side and 1 up, whichever way he faces.
    /// </summary>
    protected void MissNarrowly(TargetAIController soldier) => FireAt(() => soldier.Transform.Position + new Vector3(1.5f, 1f, 0f));

    protected static void Tell(string message, BaseAIController target, object? value = null) => YardTest.Tell(message, target, value);

    /// <summary>
    /// The state of his mind, not the animation that PoseOf reads; the two can carry different
    /// names.
    /// </summary>
    protected static string StateOf(TargetAIController soldier) => soldier.Mind.Current!.Name;

    protected static string PoseOf(TargetAIController soldier) => soldier.personCtrl.Animator.State().Name;

    /// <summary>
    /// Matches by prefix, so "Enemy_" gathers all sounds of that family, while "Enemy_Fire" leaves
    /// out "Enemy_Sniper_Fire".
    /// </summary>
    protected int TimesHeard(string sound) => sounds.Count(posted => posted.StartsWith("Play_" + sound, StringComparison.Ordinal));

    /// <summary>
    /// Compares with height 0, so a soldier standing 0.6 or more above it does not count as there.
    /// </summary>
    protected static bool IsAt(Component soldier, float x, float z) => Vector3.Distance(soldier.Transform.Position, new(x, 0f, z)) < 0.6f;
}
