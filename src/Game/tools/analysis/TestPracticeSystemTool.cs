/*
 * Profiles effect templates one after another in a chain of tasks. CreateStep starts FindHost,
 * which waits, then calls StartAnalyze on the host's component; Analyse runs AnalyseOne for each
 * name, and that ends by waiting for Watch, so the effects never overlap. Meanwhile FrameStep
 * keeps mCurrentFps up to date, which Watch reads to find the lowest rate. Each stage fills the
 * same EffectReport, and the text file is written only after the last effect.
 */
using System.Diagnostics;
using System.Globalization;
using Ridgeline.Engine.Particles;

/// <summary>
/// Measures every effect template in turn: loading, making ten copies, and five seconds of playing them, then files the report.
/// It starts 2 seconds after it is made, on the object <see cref="HostName"/>, which it makes when there is none.
/// </summary>
public sealed class TestPracticeSystemTool : Component
{
    public const string HostName = "PracticeSystemTool";

    /// <summary>The effect templates, as a folder of the built content.</summary>
    public static string mEffectTemplate = Template.Folder + "/Prefabs/Effect";

    private const string TemplateName = "Prefabs/Effect/{0}";
    private const float StartDelay = 2f;
    private const float FpsPeriod = 0.5f;

    public List<string> mEffectNames = [];
    public List<EffectReport> mReports = [];
    public EffectReport? mTempReport;
    /// <summary>
    /// Has two uses: the frame rate from which each report's minimum starts, and how many of the
    /// longest frames are averaged.
    /// </summary>
    public int mTopFrame = 60;
    public int mAnalyzeCount;
    public bool mIsAnalyzeUpdate;
    public int mFpsAccumulator;
    public float mFpsNextPeriod;
    public int mCurrentFps;
    public float mEffectDuration = 5f;
    public int mCreateCount = 10;
    public float mFpsMeasurePeriod = FpsPeriod;

    /// <summary>
    /// Keeps a second StartAnalyze call, such as one from another component's FindHost, from
    /// running the analysis twice on this component.
    /// </summary>
    private bool hasBegun;

    /// <summary>Where the last report went.</summary>
    public string? ReportFile { get; private set; }

    /// <summary>The file name of every effect source below the folder, up to its first ".".</summary>
    public static List<string> FindEffectNames() => [.. Asset.Files.Paths
        .Where(path => path.StartsWith(mEffectTemplate + "/", StringComparison.Ordinal) && !path.EndsWith(".meta", StringComparison.Ordinal))
        .Select(path => Path.GetFileName(path).Split('.')[0])];

    public void StartAnalyze()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        StartTask(Analyse());
    }

    protected override void CreateStep() => StartTask(FindHost());

    protected override void StartStep() => mFpsNextPeriod = Clock.RealTime + FpsPeriod;

    protected override void FrameStep()
    {
        mFpsAccumulator++;
        if (Clock.RealTime <= mFpsNextPeriod)
            return;
        // Frames counted over half a second: 15 frames give a rate of 30.
        mCurrentFps = (int)(mFpsAccumulator / FpsPeriod);
        mFpsAccumulator = 0;
        // Moves on from the planned end, not from the current time, so late frames do not make the
        // windows drift.
        mFpsNextPeriod += FpsPeriod;
    }

    private static IEnumerator<Wait> FindHost()
    {
        yield return Wait.Seconds(StartDelay);
        SceneObject host = SceneObject.Find(HostName) ?? new(HostName);
        host.GetOrAdd<TestPracticeSystemTool>().StartAnalyze();
    }

    private IEnumerator<Wait> Analyse()
    {
        mEffectNames = FindEffectNames();
        mAnalyzeCount = mEffectNames.Count;
        foreach (string name in mEffectNames)
        {
            // A file name that begins with "." yields an empty name, which is skipped but still
            // counted down.
            if (name.Length > 0)
                yield return Wait.For(AnalyseOne(name));
            mAnalyzeCount--;
        }

        yield return Wait.Frame;
        string stamp = Clock.LocalNow.ToString("yyyy_MM_dd_hh_mm", CultureInfo.InvariantCulture);
        ReportFile = DataWriter.SaveTestPracticleData(Path.Combine(Folders.Data, DataWriter.Folder), "ParticleReport-" + stamp, mReports);
    }

    private IEnumerator<Wait> AnalyseOne(string name)
    {
        // Watch only ever lowers fpsNum, so it must start high; an effect that never drops below
        // 60 reports 60.
        EffectReport report = mTempReport = new() { effectName = name, fpsNum = mTopFrame };
        // Added before loading, so a template that is not found still gets a line, with its load
        // time and analyzeDone false.
        mReports.Add(report);
        yield return Wait.EndOfFrame;

        Stopwatch watch = Stopwatch.StartNew();
        Template? template = Asset.Find<Template>(string.Format(CultureInfo.InvariantCulture, TemplateName, name));
        report.loadTime = (float)watch.Elapsed.TotalMilliseconds;
        if (template is null)
            yield break;
        yield return Wait.EndOfFrame;

        watch.Restart();
        for (int copy = 0; copy < mCreateCount; copy++)
        {
            SceneObject effect = template.Instantiate(Vector3.Zero, Quaternion.Identity);
            effect.SetActive(true);
            report.mFxList.Add(effect);
        }

        // Ten copies made in 25 ms give 2.5. The watch is read before Count, whose work is
        // therefore not included.
        report.createTime = (float)watch.Elapsed.TotalMilliseconds / mCreateCount;
        Count(report, report.mFxList[0]);
        yield return Wait.EndOfFrame;

        foreach (ParticleSystem system in report.mFxList.SelectMany(effect => effect.GetAllInTree<ParticleSystem>()))
            system.Play();
        yield return Wait.For(Watch(report));
    }

    private static void Count(EffectReport report, SceneObject effect)
    {
        report.totalPsCount = effect.GetAllInTree<ParticleSystem>(includeInactive: true).Count;
        HashSet<Material> materials = [];
        foreach (Renderer renderer in effect.GetAllInTree<Renderer>(includeInactive: true))
        {
            // Add must come first: a disabled renderer's material then still enters the set that
            // materialCount and the textures are taken from.
            if (materials.Add(renderer.Material) && renderer.Enabled)
                report.activeRenderCount++;
        }

        // Materials without a texture drop out, and a texture shared by several materials counts
        // once.
        TexInfo[] textures = [.. materials.Select(material => material.Texture).OfType<Texture>().Distinct().Select(Describe)];
        report.materialCount = materials.Count;
        report.texMemCount = textures.Length;
        // Whole kilobytes, rounded down: a single 256 by 256 texture is 262144 bytes and gives
        // "256kb".
        report.texMemBytes = string.Format(CultureInfo.InvariantCulture, "{0}kb", textures.Sum(texture => texture.bytes) / 1024);
    }

    /// <summary>
    /// Reckons four bytes for each pixel whatever the texture's format. The cast comes before the
    /// multiplications so that large sizes do not overflow an int.
    /// </summary>
    private static TexInfo Describe(Texture texture) =>
        new(texture.GetType().Name, texture.Width, texture.Height, (long)texture.Width * texture.Height * 4);

    private IEnumerator<Wait> Watch(EffectReport report)
    {
        List<float> frames = [];
        float played = 0f;
        // Starts at the top so that the first frame replaces it.
        report.minRenderTime = float.MaxValue;
        mIsAnalyzeUpdate = true;
        while (played < mEffectDuration)
        {
            yield return Wait.Frame;
            float frame = Clock.Delta;
            // Added before the comparison below, so maxRenderOccurTime marks the end of the
            // longest frame; among equal frames the first is kept.
            played += frame;
            report.minRenderTime = MathF.Min(report.minRenderTime, frame);
            if (frame > report.maxRenderTime)
                (report.maxRenderTime, report.maxRenderOccurTime) = (frame, played);
            // The rate is 0 until the first counting window closes, and that must not pass for a
            // minimum.
            if (mCurrentFps > 0 && mCurrentFps < report.fpsNum)
                report.fpsNum = mCurrentFps;
            frames.Add(frame * 1000f);
            if (report.mFxList[0].IsAlive())
                report.maxParticleCount = Math.Max(report.maxParticleCount, LiveParticles(report.mFxList[0]));
        }

        mIsAnalyzeUpdate = false;
        // Seconds become hundredths: a frame of 0.02 s is reported as 2.
        report.minRenderTime *= 100f;
        report.maxRenderTime *= 100f;
        // These frames are in milliseconds, so dividing by 10 gives hundredths as well: 20 ms
        // becomes 2. With no frames at all, the average is 0 instead of an exception.
        report.topFramesAvgRenderTime = frames.OrderDescending().Take(mTopFrame).DefaultIfEmpty().Average() / 10f;
        // The copies must go before the next effect starts, or they would weigh on its frame
        // times.
        foreach (SceneObject effect in report.mFxList)
            effect.Destroy();
        report.analyzeDone = true;
    }

    private static int LiveParticles(SceneObject effect) =>
        effect.GetAllInTree<ParticleSystem>().Sum(system => system.Particles.Length);
}
