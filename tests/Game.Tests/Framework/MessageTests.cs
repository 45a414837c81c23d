/*
 * Covers three ways of passing messages: the bus that broadcasts by name, the callbacks kept for
 * each object and code, and the notification hub with its mediators. Listeners write to Heard, so
 * the order of the entries is the order of the calls. The scenarios fix what may change during a
 * broadcast, how the shape of an argument is matched, and when a registration ends.
 */
using Ridgeline.Engine.Facade;

namespace Ridgeline.Tests.Framework;

public sealed class MessageTests : FrameworkTest
{
    [Scenario]
    public void ARunningBroadcastSkipsRemovedAndAddedListenersAndLetsInnerOnesFinishFirst()
    {
        Action removed = Note("removed");
        MessageBus.AddListener("inner", Note("inner"));
        // This listener is registered first, so it removes "removed" before its turn and finishes
        // the inner broadcast before "last" is called.
        MessageBus.AddListener("outer", () =>
        {
            MessageBus.RemoveListener("outer", removed);
            MessageBus.AddListener("outer", Note("added"));
            MessageBus.Broadcast("inner");
        });
        MessageBus.AddListener("outer", removed);
        MessageBus.AddListener("outer", Note("last"));

        MessageBus.Broadcast("outer");
        ExpectHeard("inner", "last");

        // The outer listener runs again and registers a second "added", which this broadcast skips
        // too; only the one from the first broadcast is heard.
        MessageBus.Broadcast("outer");
        ExpectHeard("inner", "last", "added");
    }

    [Scenario]
    public void RemovalTakesOneRegistrationAndAMarkKeepsNoListener()
    {
        MessageBus.MarkAsPermanent("text");
        MessageBus.AddListener<string>("text", Heard.Add);
        MessageBus.AddListener<string>("text", Heard.Add);

        // Two equal registrations exist, and one removal takes one of them, so the text is heard
        // once.
        MessageBus.RemoveListener<string>("text", Heard.Add);
        // Removing a listener that was never registered, and of another shape, changes nothing.
        MessageBus.RemoveListener("text", Note("unknown"));
        MessageBus.Broadcast("text", "once");
        ExpectHeard("once");

        MessageBus.RemoveListener<string>("text", Heard.Add);
        Assert.False(MessageBus.HasListeners("text"));
        // The mark outlives the last listener, but does not keep any listener alive.
        Assert.True(MessageBus.IsPermanent("text"));
    }

    [Scenario]
    public void AListenerThatDoesNotFitIsSkippedAndOneThatThrowsReachesTheSender()
    {
        MessageBus.AddListener<float>("number", _ => Heard.Add("float"));
        MessageBus.AddListener<int>("number", number => Heard.Add($"{10 / number}"));

        // The float listener is passed over because an int was sent; the int listener then divides
        // 10 by 0, and its exception comes out of Broadcast. The registration survives, as 10 / 5
        // gives the "2" below.
        Assert.Throws<DivideByZeroException>(() => MessageBus.Broadcast("number", 0));
        MessageBus.Broadcast("number", 5);

        ExpectHeard("2");
        ExpectProblem("does not fit");
    }

    [Scenario]
    public void AnObjectHasOneCallbackForEachCodeAndOnlyItsShapeIsCalled()
    {
        SceneObject target = new("Twin");
        ObjectMessage.AddMessage(target, 1, Note("replaced"));
        // Same object and same code, so this replaces the callback above even though it takes
        // another argument type.
        ObjectMessage.AddMessage<string>(target, 1, Heard.Add);

        ObjectMessage.AcceptMessage(target, 1);
        // A second object with the same name gets nothing: callbacks belong to the object, not to
        // its name.
        ObjectMessage.AcceptMessage(new SceneObject("Twin"), 1, "another object");
        ObjectMessage.AcceptMessage(target, 1, "heard");
        ObjectMessage.RemoveMessage(target, 1);
        ObjectMessage.AcceptMessage(target, 1, "removed");

        ExpectHeard("heard");
    }

    [Scenario]
    public void AMediatorHearsItsInterestsWhileItIsRegistered()
    {
        NotificationHub hub = new();
        hub.RegisterMediator(new Listener(Heard));

        hub.SendNotification("wanted", "body");
        hub.SendNotification("unwanted");
        // Removal goes by the name that Listener hands to its base class, and "wanted" is then no
        // longer delivered.
        hub.RemoveMediator(nameof(Listener));
        hub.SendNotification("wanted");

        ExpectHeard("registered", "wanted body", "removed");
    }

    [Scenario]
    public void APlugsMediatorEndsWithItsScene()
    {
        KxCore.Core.defaultRun();
        new SceneObject("View").Add<Kx.Entity.MediatorPlug>();
        Assert.IsType<AnonymousMediator>(KxCore.AppFacade.Instance.FindMediator(nameof(AnonymousMediator)));

        // The plug is removed with its scene, and that must clear both the facade's registration
        // and the manager's collection.
        ChangeScene();

        Assert.Null(KxCore.AppFacade.Instance.FindMediator(nameof(AnonymousMediator)));
        Assert.Empty(KxCore.Core.MediatorMgr.collection);
    }

    private sealed class Listener(List<string> heard) : Mediator(nameof(Listener), new("View"))
    {
        public override string[] ListNotificationInterests() => ["wanted"];

        public override void HandleNotification(Notification notification) => heard.Add($"{notification.Name} {notification.Body}");

        public override void OnRegister() => heard.Add("registered");

        public override void OnRemove() => heard.Add("removed");
    }
}
