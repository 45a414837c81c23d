/*
 * Health display that is told of an attack through a life value.
 */
namespace kalvo.UI;

public sealed class HpManager : Component
{
    public void OnAttacked(int life)
    {
    }
}
