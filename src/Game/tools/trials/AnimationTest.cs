/*
 * StartStep fills one list of clip names from the figure's own player and one from the bow's, and
 * the buttons play from those lists by position. Each button keeps a position of its own, so
 * playing one sequence does not move the others on.
 */
using Ridgeline.Engine.Animation;

/// <summary>Steps through the clips of a figure and of its bow, each list on a button of its own and both on a third.</summary>
public sealed class AnimationTest : GuiComponent
{
    public ClipPlayer bow_anim = null!;

    private readonly List<string> clips = [];
    private readonly List<string> bowClips = [];
    private int index;
    private int bowIndex;
    private int bothIndex;

    protected override void StartStep()
    {
        List(Require<ClipPlayer>(), clips);
        List(bow_anim, bowClips);
    }

    protected override void GuiStep(Gui gui)
    {
        ClipPlayer own = Require<ClipPlayer>();
        if (gui.Button(new Rect(0f, 0f, 100f, 100f), "Play Animation"))
            PlayNext(own, clips, ref index);
        if (gui.Button(new Rect(100f, 0f, 100f, 100f), "Bow Animation"))
            PlayNext(bow_anim, bowClips, ref bowIndex);
        // The shorter list must hold a clip, or the indexing below and the remainder by its count
        // would throw.
        if (gui.Button(new Rect(200f, 0f, 200f, 200f), "Play All") && Math.Min(clips.Count, bowClips.Count) > 0)
        {
            own.Play(clips[bothIndex]);
            bow_anim.Play(bowClips[bothIndex]);
            // Wraps at the shorter list, so with 5 and 3 clips the position runs 0, 1, 2, 0 and
            // fits both.
            bothIndex = (bothIndex + 1) % Math.Min(clips.Count, bowClips.Count);
        }
    }

    private static void List(ClipPlayer player, List<string> names)
    {
        foreach (ClipState state in player.States)
        {
            state.Wrap = ClipWrap.Loop;
            names.Add(state.Name);
        }
    }

    private static void PlayNext(ClipPlayer player, List<string> names, ref int next)
    {
        if (names.Count == 0)
            return;
        player.Play(names[next]);
        next = (next + 1) % names.Count;
    }
}
