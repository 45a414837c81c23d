/*
 * Tries out the small trial scenes: animation lists, a pushed crate, quaternion buttons, a
 * snapping list, the basic scripts, unpacking an archive, and cube map and line drawing. Most
 * tests open a scene, press its immediate-mode or canvas buttons and compare the scene's state
 * after some game time. Two of them depend on what happens while a scene opens: the log of the
 * Basic scene must be watched beforehand, and the archive for Unzip must be complete before that
 * scene opens again.
 */
using System.IO.Compression;
using NewEditWindow;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Canvases;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests.Tools;

public sealed class TrialScriptTests : ToolTest
{
    [Scenario]
    public void TheAnimationButtonsStepThroughTheirListsAndWrap()
    {
        OpenTool("Animation");
        ClipPlayer figure = SceneObject.Find("Figure")!.Require<ClipPlayer>();
        ClipPlayer bow = SceneObject.Find("Bow")!.Require<ClipPlayer>();
        List<string> played = [];

        foreach (string button in (string[])["Play Animation", "Play Animation", "Bow Animation", "Bow Animation", "Bow Animation", "Play All"])
        {
            ClickGui(button);
            played.Add($"{figure.Playing?.Name} {bow.Playing?.Name}");
        }

        // The figure's clip comes first, then the bow's. Nothing follows the space until the bow
        // has been started. The third bow press wraps from Loose to Draw, and Play All shows Draw
        // once more instead of stepping on to Loose.
        Assert.Equal(["Nod ", "Turn ", "Turn Draw", "Turn Loose", "Turn Draw", "Nod Draw"], played);
        Assert.All(figure.States.Concat(bow.States), state => Assert.Equal(ClipWrap.Loop, state.Wrap));
    }

    [Scenario]
    public void ThePushedCrateFallsOnceItMeetsTheWallAndResetHangsItUpAgain()
    {
        OpenTool("Force");
        Transform crate = SceneObject.Find("Crate")!.Transform;
        Host.Run(1f);
        // After a second the crate still hangs at its starting height, so the later fall comes
        // from the push.
        Assert.Equal(1.5f, crate.Position.Y, 3);

        ClickGui("Force");
        Host.Run(3f);
        Assert.InRange(crate.Position.Y, -0.1f, 0.5f);
        Assert.InRange(crate.Position.Z, 2f, 4f);

        ClickGui("Reset");
        Assert.False(crate.SceneObject.Require<RigidBody>().UseGravity);
    }

    /// <summary>
    /// "Rotate to" sets 90 degrees and "Rotate by" adds 90, so the second row ends at 180. The dot
    /// button must not turn the crate. Three turns make 270 in the last row, which Reset clears.
    /// </summary>
    [Scenario]
    [InlineData(new[] { "Rotate to q1" }, 90f)]
    [InlineData(new[] { "Rotate to q1", "Rotate by q1", "Quaternion Dot" }, 180f)]
    [InlineData(new[] { "Rotate by q1", "Rotate by q1", "Rotate by q1", "Reset" }, 0f)]
    public void TheQuaternionButtonsTurnAboutX(string[] buttons, float degrees)
    {
        OpenTool("Quaternion");

        foreach (string button in buttons)
            ClickGui(button);

        Quaternion expected = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped. A magnitude of 1 means equal.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(expected, SceneObject.Find("Crate")!.Transform.Rotation)), 4);
    }

    [Scenario]
    public void TheListSnapsToTheNearestQuarterOrToAButtonsAndAPressStopsIt()
    {
        OpenTool("Snap");
        Test snap = SceneObject.FindComponent<Test>()!;
        CanvasScrollArea list = snap.scrollbar;

        Click(snap.buttons[1].Transform);
        Host.Run(1.5f);
        Assert.Equal(0.25f, list.VerticalPosition, 0.01f);
        Assert.False(snap.IsSnapping);

        // From 0.6 the nearest quarter is 0.5, at a distance of 0.1 against 0.15 to 0.75.
        list.VerticalPosition = 0.6f;
        Click(list.Transform);
        Host.Run(1.5f);
        Assert.Equal(0.5f, list.VerticalPosition, 0.01f);

        Click(snap.buttons[4].Transform);
        Vector2 onList = list.SceneObject.GetUpward<Canvas>()!.ToScreen(list.Transform).Translation;
        // The finger goes down while the list is on its way to the last button's place, and is not
        // lifted again.
        InputState.Current.FingerDown(0, onList);
        Host.Step(2);
        float stopped = list.VerticalPosition;
        Host.Run(1f);
        Assert.Equal(stopped, list.VerticalPosition);
        // Shows that the press caught the list before its goal. Otherwise standing still would
        // prove nothing.
        Assert.True(stopped < 0.99f);
    }

    [Scenario]
    public void TheBasicScenesScriptsRunAndItsButtonsJumpBetweenTwoScenes()
    {
        List<string> eases = [];
        // Subscribed before the scene opens, because the messages are written during its start.
        Log.Written += entry => eases.AddRange(entry.Message.StartsWith("distance =", StringComparison.Ordinal) ? [entry.Message] : []);
        OpenTool("Basic");
        // The values fit a cubic ease in and out from 0.5 to 2. At 0.25 that is 0.5 + 1.5 * 4 *
        // 0.25³ = 0.59375, and at 0.75 its mirror image, 2 - 0.09375 = 1.90625.
        Assert.Equal(["distance =0.1=0.506", "distance =0.25=0.59375", "distance =0.5=1.25", "distance =0.75=1.90625", "distance =1=2"], eases);
        SceneObject flask = SceneObject.Find("Flask")!;
        Transform radio = SceneObject.Find("Radio")!.Transform;

        // The flask alone is moved here. That the radio ends up beside it is the work of the
        // scene's script.
        flask.Transform.Position += new Vector3(0f, 2f, 1f);
        Host.Step(2);

        Assert.Equal(new Vector3(1f, 2f, 1f), radio.Position);
        Assert.Equal(["ModelRenderer", "EditorObject"], flask.Components.Select(component => component.GetType().Name));
        Assert.Equal(1, flask.Require<EditorObject>().ID);
        Assert.Equal(Folders.Data, SceneObject.FindComponent<Md5Test>()!.folder);
        ClickGui("next");
        Assert.True(Host.RunUntil(() => Scene.Active.Name == "tools/Empty"));
        Host.Step(2);
        ClickGui("pre");
        Assert.True(Host.RunUntil(() => Scene.Active.Name == "tools/Basic"));
    }

    [Scenario]
    public void TheArchiveIsUnpackedWithoutItsLeadingFolder()
    {
        OpenTool("Unzip");
        Assert.True(File.Exists(Path.Combine(Folders.Data, UnzipTest.Target, "ReadWritePath", "Config", "TableData.bin")));
        // Creating an archive fails if the file exists, so the one unpacked on the first opening
        // goes first.
        File.Delete(Path.Combine(Folders.Data, UnzipTest.Archive));
        // The block closes the entry and then the archive, which writes its directory on disposal.
        // The scene could not read the file before that.
        using (ZipArchive archive = ZipFile.Open(Path.Combine(Folders.Data, UnzipTest.Archive), ZipArchiveMode.Create))
        {
            using StreamWriter entry = new(archive.CreateEntry("StreamingAssets/tables/weapons.txt").Open());
            entry.Write("m24");
        }

        // Opens the scene anew within the running game, whereas OpenTool would start another game.
        ToolScenes.Open("Unzip");
        Host.Step(5);

        // The entry's path loses StreamingAssets, its first folder, and keeps the rest below the
        // target.
        Assert.Equal("m24", File.ReadAllText(Path.Combine(Folders.Data, UnzipTest.Target, "tables", "weapons.txt")));
    }

    [Scenario]
    public void TheCubeMapIsDrawnByCamerasThatLastOneFrameAndTheLinesFollowThePoints()
    {
        OpenTool("Cubemap");
        int cameras = SceneObject.FindComponents<Camera>().Count;
        RenderToCubeMap renderer = SceneObject.FindComponent<RenderToCubeMap>()!;
        GLDrawLines lines = SceneObject.FindComponent<GLDrawLines>()!;

        Click(SceneObject.Find("Render")!.Transform);
        // Click has already stepped three frames, so the cameras made for the drawing are gone.
        Assert.Null(SceneObject.Find(RenderToCubeMap.CameraName));
        // Called directly, without a step, so that the cameras can be seen before they vanish.
        // Their targets must be the new map's faces in order.
        renderer.renderToCubemap();
        Assert.Equal(renderer.newOne!.Faces, SceneObject.FindComponents<Camera>().Select(camera => camera.Target).OfType<RenderTexture>());
        Host.Step(1);
        Assert.Equal(cameras, SceneObject.FindComponents<Camera>().Count);

        lines.addPoint(new(100f, 100f, 0f));
        lines.addPoint(new(0.005f, 0f, 0f));
        lines.addPoint(new(300f, 200f, 0f));
        // Three points were added but two are kept: the one at 0.005 is left out. The kept points
        // are in world space, hence the conversion back to the screen below.
        Assert.Equal(2, lines.Points.Count);
        Assert.Equal(new Vector2(100f, 100f), Camera.Main!.WorldToScreen(lines.Points[0]).XY, new Vector2Comparer(0.01f));
        // Clearing takes effect about three seconds later: the points are still there after 2.9
        // and gone after 3.1.
        lines.clearPoint();
        Host.Run(2.9f);
        Assert.Equal(2, lines.Points.Count);
        Host.Run(0.2f);
        Assert.Empty(lines.Points);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal and must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
