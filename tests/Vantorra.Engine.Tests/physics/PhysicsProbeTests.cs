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

    static void Obstacle(Collider collider, Vector2 position) =>
        SceneObject.Instantiate(() => new SceneObject("Obstacle", collider), position: position);
}
