/*
 * At start, builds a column of toggles: one for each texture layer of the ground, a dividing row,
 * then one for each child of the root. A handler is told only the new state, so it finds its layer
 * or child by the label of the selected toggle. Labels must therefore match the names exactly.
 */
using Ridgeline.Engine.Drawing;

/// <summary>Switches a scene's parts and its ground's textures on and off, to see what each costs.</summary>
public sealed class StatuimProfilerTest : Component
{
    private const float RowHeight = 32f;

    private static readonly string[] texs = ["_MainTex", "_RTex", "_GTex", "_BTex", "_ATex", "_MaskTex"];

    public Transform root = null!;
    public Template goToggle = null!;

    /// <summary>The toggles hang below it.</summary>
    public Transform list = null!;

    public LayeredSheet groundRender = null!;

    private Dictionary<string, Art?> texsMap = [];

    private static string SelectedLabel => CanvasInput.Current.Selected?.GetInTree<CanvasText>()?.Text ?? "";

    public void onTextureTest(bool visible) => groundRender.SetLayer(SelectedLabel, visible ? texsMap[SelectedLabel] : null);

    /// <summary>
    /// Only the first child of that name is switched; a label without a match does nothing.
    /// </summary>
    public void onToggleValueChanged(bool visible) =>
        root.Children.FirstOrDefault(part => part.SceneObject.Name == SelectedLabel)?.SceneObject.SetActive(visible);

    public void onAddBtnClick()
    {
    }

    public void onDeleteBtnClick() => groundRender.SetLayer(texs[0], null);

    protected override void StartStep()
    {
        root.SceneObject.GetAllInTree<Renderer>().ForEach(part => part.IsStatic = true);
        // A layer the ground lacks is stored as null, so the lookup in onTextureTest finds an
        // entry for each of the names.
        texsMap = texs.ToDictionary(name => name, groundRender.Layers.GetValueOrDefault);
        foreach (string name in texs)
            AddToggle(name, onTextureTest);
        AddToggle("=================", null);
        foreach (Transform part in root.Children)
            AddToggle(part.SceneObject.Name, onToggleValueChanged);
    }

    private void AddToggle(string label, Action<bool>? changed)
    {
        SceneObject toggle = goToggle.Instantiate(list);
        // The index is known only once the toggle hangs below the list: index 3 sits 96 below the
        // list's origin.
        toggle.Transform.LocalPosition = Vector3.Down * RowHeight * toggle.Transform.SiblingIndex;
        toggle.GetInTree<CanvasText>()!.Text = label;
        toggle.Require<CanvasToggle>().Changed += changed;
    }
}
