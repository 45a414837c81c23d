using KxCore;
using Ridgeline.Engine.Facade;

namespace Kx.Entity;

public enum MediatorEnum { Anonymous, Splash, Game, Shoot, Rec, Quit, Loading }

/// <summary>Makes the mediator of its kind, with its own object as the view, and keeps it registered while that object lives.</summary>
public class MediatorPlug : Entity, IMediatorPlug
{
    public MediatorEnum mediatorEnum;

    private static readonly Dictionary<MediatorEnum, Type> preDefined = new()
    {
        [MediatorEnum.Anonymous] = typeof(AnonymousMediator),
        [MediatorEnum.Splash] = typeof(SplashMediator),
        [MediatorEnum.Game] = typeof(GameMediator),
        [MediatorEnum.Shoot] = typeof(ShootMediator),
    };

    /// <summary>Has a constructor that takes a name and a view object. Throws for a kind without a mediator.</summary>
    public virtual Type MediatorType => preDefined[mediatorEnum];

    public virtual string Name => MediatorType.Name;

    public virtual SceneObject GetView() => SceneObject;

    protected override void CreateStep()
    {
        Mediator mediator = (Mediator)Activator.CreateInstance(MediatorType, Name, GetView())!;
        AppFacade.Instance.RegisterMediator(mediator);
        Core.MediatorMgr.signIn(Name, mediator);
        mEntityType = EntityType.Entity_MediatorPlug;
    }

    protected override void DestroyStep()
    {
        Core.MediatorMgr.signOut(Name);
        AppFacade.Instance.RemoveMediator(Name);
    }
}
