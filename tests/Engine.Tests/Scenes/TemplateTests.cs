/*
 * Checks object templates from both ends: loading and instantiating one that extends another, and
 * the errors the content build reports for faulty text. The Sentry component serves as target for
 * both, with fields for a number, a reference to another object and a list.
 */
using Ridgeline.ContentBuild.Objects;

namespace Ridgeline.Engine.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    private const string Figure = """
        components:
          Sentry: {Speed: 2, Watches: Head, Colours: [FF0000]}
        children:
          - name: Body
            children:
              - {name: Head, position: [0, 2, 0]}
        """;

    [Fact]
    public void AnExtendingTemplateOverridesFieldsAndAddsToInheritedDescendants()
    {
        // Guard writes "speed" in lower case and names Head at its top level, though Figure keeps
        // it below Body. The field must match regardless of case, and Head must be found among the
        // inherited descendants rather than added a second time.
        UseContent(("templates/Figure.yaml", Figure), ("templates/People/Guard.yaml", """
            extends: Figure
            components:
              Sentry: {speed: 5}
            children:
              - name: Head
                children: [{name: Helmet}]
            """));

        SceneObject guard = Asset.Load<Template>("People/Guard")!.Instantiate(new(1, 0, 0), Quaternion.Identity);

        Sentry sentry = guard.Require<Sentry>();
        Assert.Equal(("Guard", 5f, new Colour(1, 0, 0)), (guard.Name, sentry.Speed, sentry.Colours.Single()));
        // Instantiated at x = 1 with Head 2 up. The value is taken in the create step, so position
        // and reference must both be set before that.
        Assert.Equal(new(1, 2, 0), sentry.HeadAtCreation);
        Assert.NotNull(guard.Transform.Find("Body/Head/Helmet"));
    }

    /// <summary>
    /// Lines count from 1. The template is itself called Faulty, so extending Faulty closes a
    /// circle.
    /// </summary>
    [Theory]
    [InlineData("components:\n  Sentry:\n    Sped: 1", 3, "no field 'Sped'")]
    [InlineData("components:\n  Sentry:\n    Speed: 1,5", 3, "'1,5' is not")]
    [InlineData("components:\n  Sentry:\n    Watches: Tail", 3, "no object 'Tail'")]
    [InlineData("components:\n  Sentri: {}", 2, "no Component class 'Sentri'")]
    [InlineData("tag: A\nextends: Faulty", 2, "extends itself")]
    [InlineData("tag: A\nposition: [1, 2]", 2, "expected 3 numbers")]
    public void AFaultIsReportedWithFileLineAndReason(string text, int line, string reason)
    {
        // Single also demands that one fault doesn't lead to further errors.
        ContentException error = Assert.Single(Compile([new ObjectTreeCheck()], ("templates/Faulty.yaml", text)).Errors);

        Assert.Equal(("content/templates/Faulty.yaml", line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    public sealed class Sentry : Component
    {
        public float Speed;
        public Transform? Watches;
        public List<Colour> Colours = [];

        public Vector3 HeadAtCreation { get; private set; }

        /// <summary>
        /// Throws if Watches has not been resolved by now.
        /// </summary>
        protected override void CreateStep() => HeadAtCreation = Watches!.Position;
    }
}
