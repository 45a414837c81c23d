/*
 * Checks that canvas controls answer touches and typing at the right places on the screen. The
 * constructor builds one form with a toggle, a slider, a text field and a scroll area, and the
 * tests find the controls in its tree. Drag feeds a whole touch to the input state and then steps
 * the host, after which the controls' values are read. Points are in pixels with y upwards.
 */
using Ridgeline.Engine.Canvases;

namespace Ridgeline.Engine.Tests.Canvases;

public sealed class CanvasTests : EngineTest
{
    private readonly SceneObject form;

    public CanvasTests()
    {
        UseContent(("templates/Form.yaml", """
            components: {Canvas: {}}
            children:
              - name: Corner
                position: [-50, -50, 0]
                components: {CanvasRect: {AnchorMin: 1, AnchorMax: 1}, CanvasImage: {}, CanvasToggle: {}}
              - {name: Slider, components: {CanvasRect: {ExtraSize: [200, 20]}, CanvasImage: {}, CanvasSlider: {Max: 10}}}
              - {name: Field, position: [0, 200, 0], components: {CanvasImage: {}, CanvasInputField: {}}}
              - name: List
                position: [0, -200, 0]
                components: {CanvasImage: {}, CanvasScrollArea: {Content: Rows}}
                children:
                  - name: Rows
                    components: {CanvasRect: {AnchorMin: [0, 1], AnchorMax: 1, Pivot: [0.5, 1], ExtraSize: [0, 300]}, CanvasImage: {}}
            """));
        form = Asset.Load<Template>("Form")!.Instantiate();
    }

    [Fact]
    public void AnAnchoredControlFollowsTheScreensCornerUnlessItsGroupLetsThePointerThrough()
    {
        CanvasToggle toggle = form.GetInTree<CanvasToggle>()!;
        Screen.Size = new(2560, 1080);
        Host.Step();

        Drag(new(2550, 1070), new(2550, 1070));
        Assert.True(toggle.IsOn);

        // A second press that got through would switch the toggle off again, so its staying on
        // shows that the group let the pointer pass.
        form.Add<FadeGroup>().BlocksPointer = false;
        Drag(new(2550, 1070), new(2550, 1070));
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void ASliderFollowsADragAndAFieldTakesTypingOnlyAfterAPress()
    {
        // No field has been pressed yet, so this text must go nowhere.
        InputState.Current.Typed("lost");
        // The slider is 200 wide around x 640, from 540 to 740, so 690 is three quarters of the
        // way, or 7.5 of 10. The drag ends far below it and must still count.
        Drag(new(560, 360), new(690, 100));
        Drag(new(640, 560), new(640, 560));
        InputState.Current.Typed("kept");
        Host.Step();

        Assert.Equal((7.5f, "kept"), (form.GetInTree<CanvasSlider>()!.Value, form.GetInTree<CanvasInputField>()!.Text));
    }

    [Fact]
    public void AScrollAreaFollowsADragAndHidesWhatHangsOutOfIt()
    {
        // Rows is 300 high in a list that ends at y 110, so it reaches under this point but must
        // not be found there.
        Assert.Empty(CanvasInput.Current.GraphicsAt(new Vector2(640, 50)));

        // The content can move by 300 - 100 = 200, so a drag of 50 takes a quarter from the
        // starting position of 1.
        Drag(new(640, 130), new(640, 180));

        Assert.Equal(0.75f, form.GetInTree<CanvasScrollArea>()!.VerticalPosition, 0.001f);
    }

    /// <summary>
    /// Equal points make a plain press. Down, move and up all arrive before the first step.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        InputState.Current.FingerDown(0, from);
        InputState.Current.FingerMoved(0, to);
        InputState.Current.FingerUp(0);
        Host.Step(2);
    }
}
