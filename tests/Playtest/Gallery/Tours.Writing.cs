using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Gallery;

/// <summary>This file: writing in the world, through the scope from its least zoom to its most.</summary>
internal sealed partial class Tours
{
    private const int ZoomSteps = 3;
    private const int NotchesPerStep = 4;
    private const int LeastNotches = 2;

    /// <summary>The first level's hotel sign in the view that the level opens with, in shares of the picture from its bottom left.</summary>
    private static readonly Vector2 HotelSign = new(0.54f, 0.63f);

    private void Writing()
    {
        bot.StartAt(FirstChapter[0].LevelId);
        bot.BeginLevel();
        Camera eye = BattleDataSource.Instance.mainCamera!;
        Vector3 sign = eye.ScreenToWorld(new(HotelSign * eye.PixelSize, 100f));
        // The least zoom lowers the scope.
        bot.Marksman.RaiseScope();
        bot.Hands.TurnWheel(-ZoomSteps * NotchesPerStep);
        bot.Hands.TurnWheel(LeastNotches);
        bot.Marksman.RaiseScope();
        for (int step = 0; step <= ZoomSteps; step++)
        {
            for (float end = Run.Seconds + AimSeconds; Run.Seconds < end;)
                bot.Marksman.TurnTowards(sign);
            camera.Take($"writing-{step}");
            bot.Hands.TurnWheel(NotchesPerStep);
        }
    }
}
