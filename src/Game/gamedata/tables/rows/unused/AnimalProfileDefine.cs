/*
 * Names the parts of an animal's skeleton: pelvis, spine, head, the limbs by left and right, and
 * both ends of neck, nose and tail. Each part is a text, empty until set.
 */
namespace kalvo;

[Table(0)]
public sealed class AnimalProfileDefine
{
    public int ID;
    public string animalName = "";
    public string pelvis = "";
    public string frontSpine = "";
    public string middleSpine = "";
    public string head = "";
    public string leftHips = "";
    public string leftKnee = "";
    public string rightHips = "";
    public string rightKnee = "";
    public string leftArm = "";
    public string leftElbow = "";
    public string rightArm = "";
    public string rightElbow = "";
    public string topNeck = "";
    public string downNeck = "";
    public string topNose = "";
    public string downNose = "";
    public string topTail = "";
    public string downTail = "";
}
