/*
 * Checks that the renderer follows Screen.Quality, which each loop sets before it draws; Facts is
 * read after the drawing it describes. One scenario moves between levels over a scene with a still
 * and a moving caster, and looks at samples, shadow maps and what is left of the level before. The
 * other goes through the levels at three screen sizes and looks at the scene's own size and shape.
 */
using Ridgeline.Desktop.Graphics;
using SkiaSharp;

namespace Ridgeline.Desktop.Tests.Graphics;

public sealed class QualityLevelTests : RendererTest
{
    [Scenario]
    public void EachLevelDrawsWithItsOwnSamplesAndShadowMapsAndAChangeFreesTheOldOnes()
    {
        // The sun stands in the west at 45 degrees, so a block 2 above the ground casts its shade
        // 2 to the east: x 2 is dark and x -2 lit.
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunBearing, air.SunHeight) = (270f, 45f));
        camera.Transform.SetPose(new(0, 30, 0), Quaternion.Looking(new(0, -30, 100)));
        camera.FieldOfView = 4f;
        Block.Place(new(0, -0.5f, 100), new(200, 1, 200), Material.Default).IsStatic = true;
        Block.Place(new(0, 2, 100), Vector3.One, Material.Default).IsStatic = true;
        Block.Place(new(0, 2, 104), Vector3.One, Material.Default);
        DrawingFacts? before = null;

        // Goes up as well as down, and comes back to 0 and 3, so that levels are also entered a
        // second time.
        foreach (int level in (int[])[3, 0, 1, 2, 0, 3])
        {
            Screen.Quality = level;
            using SKBitmap picture = renderer.Draw();

            QualityLevel wanted = QualityLevel.All[level];
            DrawingFacts facts = renderer.Facts();
            // A level without a map for moving things has size 0, for which the renderer reports
            // 1.
            Assert.Equal(
                (wanted.Samples, wanted.SceneryShadowSize, Math.Max(wanted.MovingShadowSize, 1)),
                (facts.Samples, facts.SceneryShadowSize, facts.MovingShadowSize));
            // Names that the present drawing uses are left out, since the driver may give a freed
            // name to a new object.
            if (before is not null)
                Assert.Empty(renderer.StillHeld(before).Except(facts.Renderbuffers).Except(facts.Textures));
            Assert.True(Red(picture, new(2, 0, 100)) < 0.8f * Red(picture, new(-2, 0, 100)), $"The scenery casts its shadow at {level}.");
            bool isShaded = Red(picture, new(2, 0, 104)) < 0.8f * Red(picture, new(-2, 0, 104));
            Assert.True(isShaded == wanted.MovingShadowSize > 0, $"A moving thing casts a shadow at {level} only if the level has their map.");
            before = facts;
        }
    }

    [Scenario]
    public void TheSceneKeepsToItsLevelsPixelsAtEverySizeAndIsStretchedOverTheWholeScreen()
    {
        camera.BackdropColour = new(0, 0, 1);
        Block.Place(new(0, 0, 10), Vector3.One, new() { Tint = new(1, 0, 0), Lit = false, Hazed = false });

        foreach ((int width, int height) in ((int, int)[])[(1280, 720), (1920, 1080), (3840, 2160)])
        {
            Screen.Size = new(width, height);
            for (int level = 0; level <= Screen.HighestQuality; level++)
            {
                Screen.Quality = level;
                using SKBitmap picture = renderer.Draw();

                string at = $"at {level}, {width} x {height}";
                (int across, int down) = renderer.Facts().SceneSize;
                // A screen with fewer pixels than the level allows is drawn at its own size, not
                // enlarged.
                long allowed = Math.Min(QualityLevel.All[level].ScenePixels, (long)width * height);
                Assert.InRange((long)across * down, allowed * 99 / 100, allowed);
                // Compares the two shapes without dividing: one pixel too many across shifts the
                // difference by the height, one down by the width, so about one pixel of rounding
                // is allowed.
                Assert.True(Math.Abs(across * height - down * width) <= Math.Max(width, height), $"The shape is kept {at}.");
                Assert.Equal((width, height), (picture.Width, picture.Height));
                Vector3 middle = camera.WorldToScreen(new(0, 0, 10));
                Assert.Equal(SKColors.Red, picture.GetPixel((int)middle.X, (int)(height - middle.Y)));
                // The last pixel of the last row has the backdrop's colour only if the scene
                // reaches the screen's far corner.
                Assert.Equal(SKColors.Blue, picture.GetPixel(width - 1, height - 1));
            }
        }
    }

    private float Red(SKBitmap picture, Vector3 point)
    {
        Vector3 place = camera.WorldToScreen(point);
        return picture.GetPixel((int)place.X, (int)(Screen.Height - place.Y)).Red;
    }
}
