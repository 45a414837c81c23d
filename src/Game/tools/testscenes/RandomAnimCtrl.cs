/*
 * Spawns figures under its own transform and keeps their players in peopleList, whose length is
 * the count shown. The change and cross buttons act on the first player in that list, so the two
 * ways of starting a clip can be compared on one figure. FrameStep gathers that player's clip
 * names once.
 */
using Ridgeline.Engine.Animation;

/// <summary>Adds crowd figures a click at a time, and plays or cross-fades the first one's attack.</summary>
public sealed class RandomAnimCtrl : Component
{
    private const string AttackClip = "mop_Attack";
    private const float CrossSeconds = 0.2f;
    private const string People = "人";

    public CanvasButton addBtn = null!, clearBtn = null!, changeBtn = null!, crossBtn = null!;
    public CanvasText peopleNum = null!;
    public Template peopleTemplate = null!;
    public List<FigurePlayer> peopleList = [];
    public List<string> clipNams = [];
    public bool init;

    public void OnClickAdd()
    {
        SceneObject figure = peopleTemplate.Instantiate(Transform);
        figure.Transform.LocalPosition = new(Chance.Range(-150f, 150f), 100f, Chance.Range(-200f, 200f));
        figure.Transform.LocalEuler = new(0f, 180f, 0f);
        figure.Transform.LocalScale = new(100f);
        // A figure without a player stays in the scene but is neither listed nor counted.
        if (figure.GetInTree<FigurePlayer>() is { } player)
            peopleList.Add(player);
        ShowCount();
    }

    public void OnClickClear()
    {
        peopleList.ForEach(player => player.SceneObject.DestroyNow());
        peopleList.Clear();
        ShowCount();
    }

    /// <summary>
    /// With an empty list this does nothing.
    /// </summary>
    public void OnClickChange() => peopleList.FirstOrDefault()?.Play(AttackClip);

    public void OnClickCross() => peopleList.FirstOrDefault()?.CrossFade(AttackClip, CrossSeconds);

    protected override void CreateStep()
    {
        addBtn.Clicked += OnClickAdd;
        clearBtn.Clicked += OnClickClear;
        changeBtn.Clicked += OnClickChange;
        crossBtn.Clicked += OnClickCross;
    }

    protected override void FrameStep()
    {
        // Waits for a first figure whose clips are there. As init stays set, clearing the crowd
        // does not gather the names again.
        if (init || peopleList.FirstOrDefault()?.Clips is not { } clips)
            return;
        init = true;
        clipNams.AddRange(clips.Clips.Select(clip => clip.Name));
    }

    private void ShowCount() => peopleNum.Text = peopleList.Count.ToText() + People;
}
