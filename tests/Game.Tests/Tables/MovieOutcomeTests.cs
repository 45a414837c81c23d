/*
 * Builds the small campaign with one more event, a movie whose skipTo says how things stand
 * afterwards, and reads back the level state stored under that event's ID.
 */
using kalvo;

namespace Ridgeline.Tests.Tables;

public sealed class MovieOutcomeTests
{
    [Fact]
    public void AMoviesOutcomeIsFiledUnderItsOwnEventWithIdsForNames()
    {
        // The blank first line ends the level's last line, so ending lands under events.
        const string Movie = """

              ending:
                won: true
                send: alarm
                movie: {at: [0, 9, 0], seconds: 2}
                skipTo: {targets: {guard: {at: [1, 0, 2], facing: 90, shown: false, point: 1}}, effects: {115: 3}}
            """;
        IContentSource built = TestTables.Build(
            [.. SmallCampaign.Sources.Select(file => file.Path == SmallCampaign.LevelPath ? (file.Path, file.Text + Movie) : file)]);
        TableData tables = Playtest.TableArchive.Unpack(built);
        // The level's other movie lasts 2.5 seconds, so EventDuring 2 tells them apart.
        LevelEventDefine movie = tables.LevelEvent.Single(row => row is { HideUI: 1, EventDuring: 2 });

        byte[] bytes = built.Read(Asset.PathOf<LevelState>($"LevelState1-{movie.ID}"))!;
        LevelState state = LevelState.Read("", new(new MemoryStream(bytes)));

        TargetState guard = Assert.Single(state.m_TargetStates);
        // Facing 90 turns forward to +X, so (1, 0, 2) leads to (2, 0, 2).
        Assert.Equal((tables.GetRoundTargetByID(100)!.TargetIDs[0], false, 1), (guard.id, guard.active, guard.routePointIndex));
        Near.Equal(new(2, 0, 2), guard.position + guard.rotation * Vector3.Forward);
        Assert.Equal([("115", 3f)], state.m_ParticleStates.Select(effect => (effect.effectID, effect.time)));
    }
}
