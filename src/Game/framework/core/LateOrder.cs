/// <summary>The step orders that matter: each reads what the one before has written in the same frame.</summary>
public static class LateOrder
{
    public const int Drag = -1000;
    public const int Aim = -100;
    public const int Screens = 0;
    public const int WeaponFollow = 100;
}
