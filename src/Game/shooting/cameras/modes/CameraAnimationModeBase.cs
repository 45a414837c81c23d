using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>One shot of a camera show, on an object of its own. It runs on real time and holds the show camera while it lives.</summary>
public abstract class CameraAnimationModeBase : Component
{
    /// <summary>The main camera, unless set before the mode starts.</summary>
    public Camera showCamera = null!;

    /// <summary>Turns with the camera.</summary>
    public Transform? updateTarget;

    public float p_delayedTime;

    protected CameraBrain? p_cameraBrain;
    protected CameraAnimationControlBase? s_currentControl;

    private CameraAnimationControlBase[] s_controllGroup = [];

    /// <summary>Real seconds. It is read before the mode has started.</summary>
    public abstract float totalTime { get; }

    /// <summary>Called when the mode is skipped.</summary>
    public virtual void ResetUpdateTarget()
    {
    }

    protected override void StartStep()
    {
        showCamera = showCamera.IfAlive() ?? Camera.Main!;
        p_cameraBrain = showCamera.SceneObject.InspectComponent<CameraBrain>();
        p_cameraBrain.IgnoresTimeScale = true;
        CreateVirtualCamera();
    }

    protected override void FrameStep()
    {
        if (s_currentControl is null)
            return;
        s_currentControl.Update(Clock.RealDelta);
        updateTarget.IfAlive()?.Rotation = s_currentControl.virtualCamera.Transform.Rotation;
    }

    protected override void DisableStep() => p_cameraBrain.IfAlive()?.DestroyNow();

    protected abstract void CreateVirtualCamera();

    protected Transform CreateRoot(string name) => new SceneObject(name, Transform).Transform;

    /// <summary>The control starts when the brain first shows its camera.</summary>
    protected void Use(CameraAnimationControlBase control)
    {
        s_controllGroup = [control];
        p_cameraBrain!.CameraActivated += ControlSwitch;
    }

    /// <summary>Like <see cref="Use"/>, through a sequence on the root that cuts to the control's camera and holds it.</summary>
    protected void UseInSequence(Transform root, CameraAnimationControlBase control)
    {
        root.SceneObject.Add<SequenceCamera>().Shots.Add(new(control.virtualCamera, totalTime));
        Use(control);
    }

    private void ControlSwitch(VirtualCamera incoming, VirtualCamera? outgoing)
    {
        foreach (CameraAnimationControlBase control in s_controllGroup.Where(control => control.virtualCamera == incoming))
        {
            s_currentControl = control;
            control.Start();
        }
    }
}
