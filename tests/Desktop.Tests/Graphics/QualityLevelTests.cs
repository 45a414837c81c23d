using Ridgeline.Desktop.Graphics;
using SkiaSharp;

namespace Ridgeline.Desktop.Tests.Graphics;

public sealed class QualityLevelTests : RendererTest
{
    [Scenario]
    public void EachLevelDrawsWithItsOwnSamplesAndShadowMapsAndAChangeFreesTheOldOnes()
    {
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunBearing, air.SunHeight) = (270f, 45f));
        camera.Transform.SetPose(new(0, 30, 0), Quaternion.Looking(new(0, -30, 100)));
        camera.FieldOfView = 4f;
        Block.Place(new(0, -0.5f, 100), new(200, 1, 200), Material.Default).IsStatic = true;
        Block.Place(new(0, 2, 100), Vector3.One, Material.Default).IsStatic = true;
        Block.Place(new(0, 2, 104), Vector3.One, Material.Default);
        DrawingFacts? before = null;

        foreach (int level in (int[])[3, 0, 1, 2, 0, 3])
        {
            Screen.Quality = level;
            using SKBitmap picture = renderer.Draw();

            QualityLevel wanted = QualityLevel.All[level];
            DrawingFacts facts = renderer.Facts();
            Assert.Equal(
                (wanted.Samples, wanted.SceneryShadowSize, Math.Max(wanted.MovingShadowSize, 1)),
                (facts.Samples, facts.SceneryShadowSize, facts.MovingShadowSize));
            if (before is not null)
                Assert.Empty(renderer.StillHeld(before).Except(facts.Renderbuffers).Except(facts.Textures));
            Assert.True(Red(picture, new(2, 0, 100)) < 0.8f * Red(picture, new(-2, 0, 100)), $"The scenery casts its shadow at {level}.");
            bool isShaded = Red(picture, new(2, 0, 104)) < 0.8f * Red(picture, new(-2, 0, 104));
            Assert.True(isShaded == wanted.MovingShadowSize > 0, $"A moving thing casts a shadow at {level} only if the level has their map.");
            before = facts;
        }
    }

    private float Red(SKBitmap picture, Vector3 point)
    {
        Vector3 place = camera.WorldToScreen(point);
        return picture.GetPixel((int)place.X, (int)(Screen.Height - place.Y)).Red;
    }
}
