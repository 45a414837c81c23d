/// <summary>Flashes round the point of aim when the player's shot lands, and names a kill.</summary>
public sealed class HitMarker(Panel view)
{
    private enum Outcome { Hit, Kill, HeadShot }

    public void Show(bool killed, bool inHead)
    {
        Outcome outcome = !killed ? Outcome.Hit : inHead ? Outcome.HeadShot : Outcome.Kill;
        view.FindController("outcome")!.Page = (int)outcome;
        view.Visible = true;
        view.FindTransition("flash")!.Play();
    }
}
