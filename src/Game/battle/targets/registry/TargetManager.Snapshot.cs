/*
 * Rebuilds targets, obstacles and particle effects from a saved level state, finding targets and
 * obstacles by id and destroying the effects noted so far before the saved ones are placed.
 */
using Ridgeline.Engine.Particles;

public sealed partial class TargetManager
{
    private readonly List<SceneObject> particles = [];

    /// <summary>Notes an effect of the story, so that skipping the movie can remove it.</summary>
    public void AddMovieParticle(SceneObject obj) => particles.Add(obj);

    /// <summary>Puts the field as a skipped movie would have left it.</summary>
    public void SetLevelState(LevelState? levelState)
    {
        if (levelState is null)
            return;
        levelState.m_TargetStates.ForEach(Restore);
        levelState.m_ObstacleStates.ForEach(Restore);
        // The clean-up has to come before the saved effects are restored; Restore itself does not
        // note what it places in this list.
        particles.ForEach(EngineUtils.SafeDestroy);
        particles.Clear();
        levelState.m_ParticleStates.ForEach(Restore);
    }

    private static void Restore(ParticleState state)
    {
        if (!Numbers.TryParseInt(state.effectID, out int id))
            return;
        FieldEffects.Place(id, (effect, _) =>
        {
            ParticleSystem system = effect.Require<ParticleSystem>();
            system.Play();
            system.Time = state.time;
        });
    }

    private void Restore(TargetState state)
    {
        // Looks in wave 0 only, and only among the living, because false here leaves dead targets
        // out. A target that is already dead is not restored.
        if (FoundTargetByTargetID(0, state.id, ignoreDead: false)?.aiCtrl.IfAlive() is not { } mover)
            return;
        mover.MovieCancelCall();
        mover.MovieSetState(state);
    }

    private void Restore(ObstacleState state)
    {
        if (FoundObstacleByID(state.id) is { } obstacle)
            state.ApplyTo(obstacle);
    }
}
