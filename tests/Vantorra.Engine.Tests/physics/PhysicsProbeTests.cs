namespace Vantorra.Engine.Tests;

public class PhysicsProbeTests
{
    /// <summary>
    /// What the probe foresees of a fall, a bounce off a springy cap, a swing on a spring and a slide along stone is what
    /// the world then does, step by step.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 3, 2)]
    [InlineData(true, 2, 0)]
    public void TheProbeForeseesWhatTheWorldThenDoes(bool isHung, float speedX, float speedY)
    {
        using var app = new HeadlessApp();
        Obstacle(new CapsuleCollider { Size = new(4, 0.5f), Material = new() { Bounciness = 1.1f } }, new(0, -2));
        Obstacle(new BoxCollider { Size = new(1, 4), Material = new() { Bounciness = 0.35f } }, new(4, -1));
        var anchor = Scene.Add(new SceneObject("Anchor", new RigidBody { Kind = BodyKind.Static })).Require<RigidBody>();
        anchor.Transform.Position = new(1, 3);
        var ball = Scene.Add(new SceneObject("Ball", new RigidBody(), new CircleCollider { Radius = 0.25f }, new SpringJoint { Enabled = false, Frequency = 2.5f }))
            .Require<RigidBody>();
        ball.Transform.Position = new(-1, 1);
        app.Frames(1);
        ball.Velocity = new(speedX, speedY);
        var spring = ball.SceneObject.Require<SpringJoint>();
        if (isHung)
            (spring.ConnectedBody, spring.Distance, spring.Enabled) = (anchor, Vector2.Distance(ball.Transform.Position, anchor.Transform.Position), true);

        var probe = new PhysicsProbe();
        probe.Mirror(ball, _ => true);
        probe.Place(ball.Position, 0, ball.Velocity, 0);
        if (isHung)
            probe.Fasten(anchor.Transform.Position, spring);
        List<Vector2> foreseen = [];
        for (int step = 0; step < 75; step++)
        {
            probe.Step(Time.DefaultFixedStep, Physics.Gravity);
            foreseen.Add(probe.Position);
        }

        // The world steps at its own pace under the frames: compare wherever a frame ends just after a step.
        float from = Time.FixedTime;
        while (Time.FixedTime - from < foreseen.Count * Time.DefaultFixedStep - 1e-4f)
        {
            app.Frames(1);
            int step = (int)MathF.Round((Time.FixedTime - from) / Time.DefaultFixedStep) - 1;
            if (step >= 0 && step < foreseen.Count)
                Assert.True(Vector2.Distance(foreseen[step], ball.Position) < 0.05f, $"step {step}: foreseen {foreseen[step]}, came to {ball.Position}");
        }
    }

    /// <summary>
    /// A fall onto a springy cap, foreseen whole or in pieces that each carry on from where the last stopped, tells each
    /// touch that the world does.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(1)]
    public void TheProbeTellsEachTouchThatTheWorldDoes(int stepsAPiece)
    {
        using var app = new HeadlessApp();
        Obstacle(new CapsuleCollider { Size = new(4, 0.5f), Material = new() { Bounciness = 0.6f } }, new(0, -2));
        var ball = Scene.Add(new SceneObject("Ball", new RigidBody(), new CircleCollider { Radius = 0.25f }, new Touches())).Require<RigidBody>();
        ball.Transform.Position = new(0, 1);
        app.Frames(1);
        ball.Velocity = new(0, -8);

        var probe = new PhysicsProbe();
        probe.Mirror(ball, _ => true);
        var (at, velocity) = (ball.Position, ball.Velocity);
        int foreseen = 0;
        for (int step = 0; step < 100; step++)
        {
            if (step % stepsAPiece == 0)
                probe.Place(at, 0, velocity, 0);
            foreseen += probe.Step(Time.DefaultFixedStep, Physics.Gravity).Count;
            (at, velocity) = (probe.Position, probe.Velocity);
        }

        float from = Time.FixedTime;
        while (Time.FixedTime - from < 100 * Time.DefaultFixedStep - 1e-4f)
            app.Frames(1);
        int told = ball.SceneObject.Require<Touches>().Count;
        Assert.True(told > 1, $"the world told {told} touches");
        Assert.Equal(told, foreseen);
    }

    sealed class Touches : Component
    {
        public int Count { get; private set; }

        protected override void OnCollisionEnter(Collision2D collision) => Count++;
    }

    static void Obstacle(Collider collider, Vector2 position) =>
        SceneObject.Instantiate(() => new SceneObject("Obstacle", collider), position: position);
}
