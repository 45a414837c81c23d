/// <summary>Fills the screen with figures, one a click, to judge what a crowd costs.</summary>
public sealed class PersonOnScreenCtrl : Component
{
    public List<Template> templates = [];
    public CanvasButton addBtn = null!, clearBtn = null!;
    public CanvasText number = null!;
    public List<SceneObject> goList = [];

    public void OnClickAdd()
    {
        // Without templates there is nothing to pick from, so the click does nothing.
        if (templates.Count == 0)
            return;
        SceneObject figure = templates[Chance.Range(0, templates.Count)].Instantiate(Transform);
        // Position and scale are local, so the spread and the size of 100 are both multiplied by
        // any scale of the parent.
        figure.Transform.LocalPosition = new(Chance.Range(-150f, 150f), Chance.Range(-250f, 250f), Chance.Range(0f, 300f));
        figure.Transform.LocalScale = new(100f);
        goList.Add(figure);
        number.Text = goList.Count.ToText();
    }

    public void OnClickClear()
    {
        // The list is the only record of the figures made here, so they are destroyed before it is
        // cleared.
        goList.ForEach(figure => figure.DestroyNow());
        goList.Clear();
        number.Text = "0";
    }

    protected override void CreateStep()
    {
        addBtn.Clicked += OnClickAdd;
        clearBtn.Clicked += OnClickClear;
    }
}
