/*
 * Limits one named joint by a twist range, two swings and two axes given as number lists.
 */
namespace kalvo;

[Table(25)]
public sealed class JointLimitDefine
{
    public int ID;
    public string JointName = "";
    public int PartType;
    public float LowTwist;
    public float HighTwist;
    public float Swing1;
    public float Swing2;
    public List<float> Axis = [];
    public List<float> SwingAxis = [];
}
