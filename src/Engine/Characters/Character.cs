using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Navigation;

namespace Ridgeline.Engine.Characters;

public enum MovementSpeed { Idle, Walking, Running, Sprinting }

/// <summary>A person who walks on orders, can be hurt, and tells his animator what he does. Needs an agent and a sight beside it.</summary>
public class Character : Component
{
    /// <summary>Metres a second, squared. Bridges the frames that an agent spends on corners.</summary>
    private const float GaitAcceleration = 16f;

    private float shownSpeed;

    public Animator Animator { get; private set; } = null!;
    public Sight Sight { get; private set; } = null!;
    public NavAgent Agent { get; private set; } = null!;

    public float MaxHealth { get; set; } = 100f;
    public float Health { get; private set; }
    public bool IsDead => Health <= 0f;

    public float WalkSpeed { get; set; } = 1.2f;
    public float RunSpeed { get; set; } = 3.8f;
    public float SprintSpeed { get; set; } = 5f;
    public float CrouchSpeed { get; set; } = 1f;

    /// <summary>How far outside his agent's stopping distance he already counts as having arrived.</summary>
    public float ChangeWaypointDistance { get; set; } = 0.3f;

    public MovementSpeed Speed { get; set; }
    public bool IsCrouching { get; set; }

    /// <summary>Chooses among the animator's ways to stand: 0 is at ease.</summary>
    public int MoveSet { get; set; }

    private float Pace => Speed switch
    {
        MovementSpeed.Idle => 0f,
        _ when IsCrouching => CrouchSpeed,
        MovementSpeed.Walking => WalkSpeed,
        MovementSpeed.Running => RunSpeed,
        _ => SprintSpeed,
    };

    public void ResetHealth() => Health = MaxHealth;

    public void TakeDamage(float damage)
    {
        Health = MathF.Max(Health - damage, 0f);
        if (IsDead)
            Stop();
    }

    /// <summary>Cheap to repeat every frame.</summary>
    public void MoveTo(Vector3 point) => Agent.SetDestination(point);

    public void Stop()
    {
        Speed = MovementSpeed.Idle;
        Agent.ClearPath();
    }

    public bool HasReached(Vector3 point, float margin = 0f) =>
        Vector3.Distance(Transform.Position, point) < Agent.StoppingDistance + ChangeWaypointDistance + margin;

    public void PlayIdle(int index)
    {
        Animator.SetTrigger("IdleRandomTrigger");
        Animator.SetInt("IdleRandom", index);
    }

    public void StopIdle() => Animator.SetInt("IdleRandom", 0);

    protected override void CreateStep()
    {
        (Animator, Sight, Agent) = (Require<Animator>(), Require<Sight>(), Require<NavAgent>());
        ResetHealth();
    }

    protected override void FrameStep()
    {
        Agent.Speed = Pace;
        shownSpeed = Scalar.MoveTowards(shownSpeed, Agent.HasPath ? Pace : 0f, GaitAcceleration * Clock.Delta);
        Animator.SetFloat("Speed", shownSpeed);
        Animator.SetBool("IsCrouching", IsCrouching);
        Animator.SetInt("MoveSet", MoveSet);
    }
}
