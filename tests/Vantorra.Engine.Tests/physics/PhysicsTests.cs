/*
 * Runs small physics scenes in a headless app and checks contacts, bounces, triggers, springs,
 * speed limits and scaling. Ball and Obstacle build the bodies, the app's frames drive the fixed
 * steps, and the tests read the ball's position and velocity. ContactLog, added to the ball where
 * contacts matter, records what the engine reports.
 */
namespace Vantorra.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void ALandingEntersOnceAndKeepsReportingWhileItRests()
    {
        using var app = new HeadlessApp();
        Obstacle(new BoxCollider { Size = new(10, 1) }, new(0, -2));
        var log = Ball().SceneObject.Add<ContactLog>();

        // Time enough to land and settle, so that the second after it counts resting contact only.
        app.Seconds(3);
        int stays = log.Stays;
        app.Seconds(1);

        var landing = Assert.Single(log.Entered);
        // The floor's top is at -2 + 0.5 = -1.5. The ball's underside starts at -0.25 and falls
        // 1.25, which at a gravity of 9.81 gives sqrt(2 * 9.81 * 1.25), about 4.95.
        Assert.Equal(1, landing.Normal.Y, 0.01);
        Assert.Equal(-1.5, landing.Point.Y, 0.05);
        Assert.InRange(landing.RelativeVelocity.Y, 4, 6);
        // One report per fixed step, at 50 steps a second.
        Assert.InRange(log.Stays - stays, 49, 51);
    }

    [Theory]
    [InlineData(10, 1.3f)]
    [InlineData(70, 0.5f)]
    public void AThinWallBouncesABallBackAtAnySpeed(float speed, float bounciness)
    {
        using var app = new HeadlessApp();
        // At speed 70 a step of 0.02 s covers 1.4 units, far more than the wall's 0.16, so a check
        // of end positions alone would miss it.
        Obstacle(new CapsuleCollider { Size = new(0.16f, 10), Material = new() { Bounciness = bounciness } }, new(3, 0));
        var ball = Ball();
        (ball.GravityScale, ball.Velocity) = (0, new(speed, 0));

        app.Seconds(1);

        // A bounciness above 1 adds speed: 10 comes back as -13, and 70 at 0.5 as -35.
        Assert.Equal(-speed * bounciness, ball.Velocity.X, 0.1);
    }

    [Fact]
    public void ATriggerFollowsItsParentAndMayDestroyWhatItMeets()
    {
        using var app = new HeadlessApp();
        var carrier = Scene.Add(new SceneObject("Carrier")
            .Holding(new SceneObject("Border", new BoxCollider { IsTrigger = true, Offset = new(-5, 0) })));
        var ball = Ball();
        ball.GravityScale = 0;
        ball.SceneObject.Add<ContactLog>();

        app.Seconds(0.2);
        Assert.True(ball.IsAlive());
        // The border's centre moves from -5 to 5 - 5 = 0, onto the ball, though only its parent
        // was moved.
        carrier.Transform.Position = new(5, 0);
        app.Seconds(0.2);

        Assert.False(ball.IsAlive());
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void ASpringFollowsAMovingBodyAndOutlivesIt()
    {
        using var app = new HeadlessApp();
        var hook = Scene.Add(new SceneObject("Hook")).Add(new RigidBody { Kind = BodyKind.Kinematic });
        hook.Transform.Position = new(0, 2);
        var ball = Ball();
        ball.SceneObject.Add(new SpringJoint { ConnectedBody = hook, Distance = 2, Frequency = 3, DampingRatio = 1 });

        app.Seconds(1);
        hook.Transform.Position = new(0, 5);
        app.Seconds(2);
        // The ball hangs the spring's length of 2 below the hook at 5; the tolerance leaves room
        // for its weight.
        Assert.Equal(3, ball.Position.Y, 0.1);

        // The joint loses its connected body first and its own object later; neither order of loss
        // may log a failure.
        hook.SceneObject.Destroy();
        app.Seconds(1);
        Assert.True(ball.Position.Y < 0);
        ball.SceneObject.Destroy();
        app.Frames(2);
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void MotionIsCappedPerStepAndEvenFromFrameToFrame()
    {
        using var app = new HeadlessApp();
        (Physics.MaxTranslation, Physics.MaxRotation) = (1.5f, 10);
        var ball = Ball();
        (ball.GravityScale, ball.Velocity, ball.AngularVelocity, ball.AngularDamping) = (0, new(90, 0), 2000, 0);
        app.Frames(3);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = ball.Transform.Position.X;
            app.Frames();
            // The cap of 1.5 a step at 50 steps a second turns 90 into 75 units a second. Frames
            // come at 60 a second, so some hold no step, yet each must show the same 1.25 units.
            Assert.Equal(75f / 60, ball.Transform.Position.X - before, 0.01);
        }

        // 10 degrees a step, 50 times a second.
        Assert.Equal(500, ball.AngularVelocity, 0.1);
    }

    [Fact]
    public void AColliderGrowsWithItsScaleFromNothing()
    {
        using var app = new HeadlessApp();
        Obstacle(new PolygonCollider { Points = [new(-5, 0), new(5, 0), new(0, -3)] }, new(0, -2));
        var ball = Ball();
        ball.Transform.LocalScale = Vector2.Zero;

        app.Frames(5);
        // The radius becomes 0.25 * 4 = 1, so on the flat top at -2 the centre rests at -1.
        ball.Transform.LocalScale = new(4);
        app.Seconds(2);

        Assert.Equal(-1, ball.Position.Y, 0.05);
    }

    static RigidBody Ball() =>
        Scene.Add(new SceneObject("Ball", new RigidBody(), new CircleCollider { Radius = 0.25f })).Require<RigidBody>();

    static void Obstacle(Collider collider, Vector2 position) =>
        SceneObject.Instantiate(() => new SceneObject("Obstacle", collider), position: position);

    sealed class ContactLog : Component
    {
        public List<Collision2D> Entered { get; } = [];

        public int Stays { get; private set; }

        protected override void OnCollisionEnter(Collision2D collision) => Entered.Add(collision);

        protected override void OnCollisionStay(Collision2D collision) => Stays++;

        /// <summary>
        /// Destroys its own object inside the callback, which is how a test shows that the engine
        /// withstands it.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => SceneObject.Destroy();
    }
}
