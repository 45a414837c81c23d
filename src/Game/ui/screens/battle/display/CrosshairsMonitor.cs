/*
 * Moves the four crosshair pieces outward from their resting places by one shared distance.
 * BeginCrossHairSpread sets where that distance starts and where it is heading, and OnFrame, which
 * the battle display calls each frame, eases it there and places the pieces. Fire, Expanding and
 * Narrowed are the ways to start a movement, with IsExpand remembering which way the last one
 * went. PlayAction maps the game's actions onto firing and resetting.
 */
using Battle;
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Widgets;

/// <summary>The four-piece crosshair, which springs apart at a shot and closes again.</summary>
public sealed class CrosshairsMonitor(UI_Sight m_CrossHair)
{
    public const float QuadrantOffset = 0f;
    public const float MaxQuadrantSpread = 30f;

    private readonly ImageWidget m_LeftCrosshairsImage = m_CrossHair.m_1;
    private readonly ImageWidget m_RightCrosshairsImage = m_CrossHair.m_2;
    private readonly ImageWidget m_TopCrosshairsImage = m_CrossHair.m_3;
    private readonly ImageWidget m_BottomCrosshairsImage = m_CrossHair.m_4;
    /// <summary>
    /// Resting places are read once at construction and each offset is taken from them, so rounding
    /// does not build up from shot to shot. The pieces must be at rest when the monitor is made.
    /// </summary>
    private readonly Vector2 m_LeftOriginPos = m_CrossHair.m_1.Position;
    private readonly Vector2 m_RightOriginPos = m_CrossHair.m_2.Position;
    private readonly Vector2 m_TopOriginPos = m_CrossHair.m_3.Position;
    private readonly Vector2 m_BottomOriginPos = m_CrossHair.m_4.Position;
    private CrossHairStateType mCrosshairState = CrossHairStateType.Show;
    private float m_CurrentCrosshairsSpread;
    private float m_TargetCrosshairsSpread;
    private float m_CrosshairsSpreadVelocity;
    /// <summary>
    /// False until the first movement begins, so OnFrame leaves the pieces alone before that; it
    /// stays true afterwards.
    /// </summary>
    private bool mCrosshairSpread;

    public enum CrossHairStateType { Hide, Show }

    /// <summary>Roughly the seconds that the spread takes to settle.</summary>
    public float QuadrantSpreadDamping { get; set; }

    public Colour CrosshairsColor { get; set; }
    public bool IsExpand { get; private set; } = true;
    public UI_Sight UISight => m_CrossHair;

    public CrossHairStateType CrossHairState
    {
        get => mCrosshairState;
        // State and visibility are set together, so PlayCrosshairAction can test the widget's
        // visibility instead of the state.
        set => (mCrosshairState, m_CrossHair.Visible) = (value, value == CrossHairStateType.Show);
    }

    /// <summary>
    /// With no art the widget keeps its present size.
    /// </summary>
    public static void SizeSprite(Art? sprite, Widget rect) => rect.Size = sprite?.Size ?? rect.Size;

    public void OnFrame()
    {
        if (!mCrosshairSpread)
            return;
        // The velocity is passed by reference and kept between frames, since the easing continues
        // from it.
        m_CurrentCrosshairsSpread = Scalar.Damp(
            m_CurrentCrosshairsSpread, m_TargetCrosshairsSpread, ref m_CrosshairsSpreadVelocity, QuadrantSpreadDamping, Clock.Delta);
        Spread(m_CurrentCrosshairsSpread);
    }

    public void PlayAction(Crosshair_Action act)
    {
        if (act == Crosshair_Action.stand)
            SpriteInit();
        else if (act == Crosshair_Action.shoot)
            Fire();
    }

    public void Fire()
    {
        // Jumps open to 30 and closes towards 0, which is why IsExpand turns false although the
        // argument says expand.
        BeginCrossHairSpread(start: true, expand: true);
        IsExpand = false;
    }

    public void Expanding()
    {
        // Opens from 0 to 30 only after a closing movement, so repeated calls do not restart it.
        if (!IsExpand)
            BeginCrossHairSpread(start: true, expand: false);
        IsExpand = true;
    }

    public void Narrowed()
    {
        if (IsExpand)
            Fire();
    }

    /// <param name="start">Jumps to one end and moves to the other; otherwise it closes from where it is.</param>
    /// <param name="expand">Starts from the open end.</param>
    public void BeginCrossHairSpread(bool start, bool expand)
    {
        mCrosshairSpread = true;
        // Start with expand runs from 30 to 0, and start without it from 0 to 30. Without start
        // the distance heads for 0 from where it is, say 12, whatever expand says.
        m_TargetCrosshairsSpread = start && !expand ? MaxQuadrantSpread : QuadrantOffset;
        if (start)
            m_CurrentCrosshairsSpread = expand ? MaxQuadrantSpread : QuadrantOffset;
    }

    public void SpriteInit()
    {
        // Counts as open, so the next Narrowed fires while Expanding has nothing to do.
        IsExpand = true;
        Spread(QuadrantOffset);
    }

    private void Spread(float distance)
    {
        // Left and top subtract, right and bottom add: at a distance of 30, a left piece resting
        // at x 100 goes to 70 and a right one at 140 goes to 170.
        Place(m_LeftCrosshairsImage, m_LeftOriginPos - new Vector2(distance, 0f));
        Place(m_TopCrosshairsImage, m_TopOriginPos - new Vector2(0f, distance));
        Place(m_RightCrosshairsImage, m_RightOriginPos + new Vector2(distance, 0f));
        Place(m_BottomCrosshairsImage, m_BottomOriginPos + new Vector2(0f, distance));
    }

    private static void Place(ImageWidget piece, Vector2 position)
    {
        // A disabled piece keeps its place while the others move.
        if (piece.Enabled)
            piece.Position = position;
    }
}
