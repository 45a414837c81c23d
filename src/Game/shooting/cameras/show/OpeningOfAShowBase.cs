namespace Mirta;

/// <summary>Steps that are played in turn, with a message before the first and another after the last.</summary>
public class OpeningOfAShowBase(OpeningOfAShowStepBase[] steps)
{
    /// <summary>Makes the show's owner call <see cref="Play"/>.</summary>
    public const string PlayMessage = "OpeningOfAShowPlay";

    public string startEventType = "";
    public string endEventType = "";

    private readonly OpeningOfAShowStepBase[] openingOfAShowSteps = steps;

    /// <summary>-1 until the show starts.</summary>
    public int stepIndex { get; private set; } = -1;

    public bool isOver => openingOfAShowSteps.Length == 0 || stepIndex >= openingOfAShowSteps.Length;

    private OpeningOfAShowStepBase? Running => openingOfAShowSteps.ElementAtOrDefault(stepIndex);

    /// <summary>For a show that needs to prepare something.</summary>
    public virtual void InitializationData()
    {
    }

    /// <summary>Starts the show, or moves it on by a step.</summary>
    public void Play()
    {
        if (isOver)
            return;
        Running?.Exit();
        if (++stepIndex == 0)
        {
            BattleDataSource.Instance.isCameraAnimation = true;
            Announce(startEventType);
        }

        if (Running is { } next)
        {
            next.Enter();
            return;
        }

        BattleDataSource.Instance.isCameraAnimation = false;
        Finish();
    }

    public void Skip()
    {
        if (Running is not { } step)
            return;
        step.Skip();
        Play();
    }

    /// <summary>Ends the show without a word, so that its next step cannot fall into a later battle.</summary>
    public void Abandon()
    {
        Running?.Exit();
        stepIndex = openingOfAShowSteps.Length;
    }

    protected virtual void Finish() => Announce(endEventType);

    private static void Announce(string message)
    {
        if (MessageBus.HasListeners(message))
            MessageBus.Broadcast(message);
    }
}
