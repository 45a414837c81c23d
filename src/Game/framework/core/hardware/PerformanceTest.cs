using System.Diagnostics;
using kalvo;
using KxCore;

/// <summary>A short benchmark that draws a mesh far outside the view, and may raise the performance tier.</summary>
public sealed class PerformanceTest : Component
{
    private const int _FrameNum = 30;
    private const int DrawsPerBatch = 100;
    private const int MostBatches = 1000;
    private const int BudgetMilliseconds = 24;

    private static readonly Matrix4x4 OutOfSight = Matrix4x4.CreateTranslation(Vector3.Forward * -10000f);

    public Mesh mesh = new(new Vertex[3], (int[])[0, 1, 2]);
    public Material mat = Material.Default;
    public bool BeginTest;
    public SplashView? splash;

    private int _TotalDrawTimes;
    private long _TotalDrawMilliseconds;
    private int _FrameCount;

    /// <summary>Draws per millisecond so far.</summary>
    public float MeshScore => (float)_TotalDrawTimes / Math.Max(_TotalDrawMilliseconds, 1);

    protected override void EnableStep() => World.Current.Service<RenderScene>().CameraDrawn += Measure;

    protected override void DisableStep() => World.Current.Service<RenderScene>().CameraDrawn -= Measure;

    private void Measure(Action<DrawItem> drawNow)
    {
        if (!BeginTest)
            return;

        // The watch runs on through all batches, and each batch adds its whole reading: the score's scale rests on that.
        Stopwatch watch = Stopwatch.StartNew();
        long milliseconds = 0;
        for (int batch = 0; batch < MostBatches && milliseconds <= BudgetMilliseconds; batch++)
        {
            for (int draw = 0; draw < DrawsPerBatch; draw++)
                drawNow(new(mesh, mat, OutOfSight));
            _TotalDrawTimes += DrawsPerBatch;
            milliseconds += watch.ElapsedMilliseconds;
        }

        _TotalDrawMilliseconds += milliseconds;
        if (++_FrameCount > _FrameNum)
            Finish();
    }

    private void Finish()
    {
        BeginTest = false;
        Core.hardware.ModifyPerformance_mesh(MeshScore);
        GMS.instance.mobile_type(2);
        splash.IfAlive()?.SwitchBtnEnable();
    }
}
