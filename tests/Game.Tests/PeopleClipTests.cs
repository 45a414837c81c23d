/*
 * Samples the clips of an animation set on a placed figure and checks that joints stay above the
 * ground and that feet do not slide. The figure walks on the spot, so a planted foot must travel
 * backwards at the clip's pace. PlantedSpeed takes the 5 lowest of the 49 steps between samples
 * and averages their loss in Z per second.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Models;

namespace Ridgeline.Tests;

public sealed class PeopleClipTests : GameTest
{
    private const int Samples = 50;

    [Scenario]
    [InlineData("people/unarmed")]
    [InlineData("people/rifle")]
    public void PlantedFeetKeepThePaceAndNothingSinksIntoTheGround(string set)
    {
        Start(GameOptions);
        SceneObject person = ModelRenderer.Place(Asset.Load<Model>("people/person")!).SceneObject;
        FigurePlayer player = person.Add<FigurePlayer>(added => added.Clips = Asset.Load<AnimationSet>(set));
        Assert.All(player.Clips!.Clips, clip =>
        {
            player.Play(clip.Name);
            foreach (SceneObject joint in person.Tree().Skip(1))
                Assert.True(PathOf(joint.Transform, player).Min(point => point.Y) > 0f, $"{joint.Name} sinks in {clip.Name}");
            // Clips without a pace have no ground speed to compare; the others may differ by 3
            // percent.
            if (clip.Pace > 0f)
                Assert.Equal(clip.Pace, PlantedSpeed(PathOf(person.Transform.FindDeep("FootL")!, player), clip), clip.Pace * 0.03f);
        });
    }

    private static Vector3[] PathOf(Transform joint, FigurePlayer player) => [.. Enumerable.Range(0, Samples).Select(sample =>
    {
        // The cast avoids integer division, which would give 0 for each sample. Times run from 0
        // to 0.98 and stop short of the cycle's end.
        player.NormalisedTime = (float)sample / Samples;
        player.Sample();
        return joint.Position;
    })];

    /// <summary>Over the tenth of the cycle in which the foot is lowest.</summary>
    private static float PlantedSpeed(Vector3[] path, Clip clip) => path.Zip(path.Skip(1))
        .OrderBy(step => step.First.Y + step.Second.Y)
        .Take(Samples / 10)
        .Average(step => (step.First.Z - step.Second.Z) * Samples / clip.Length);
}
