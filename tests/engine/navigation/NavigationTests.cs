/*
 * Walks agents over small made-up grounds, and runs bare path searches, to check where they end.
 * Ground builds a stage whose scene holds a NavigationGround; Send searches from the agent to a
 * goal, leaves the result in the shared path field and hands it to the agent. The agent then moves
 * only as stage.Frames or stage.Seconds runs, so a test advances the stage before it reads
 * positions, while path.Status can be read straight after Send.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class NavigationTests
{
    private const float Clearance = 0.5f;

    /// <summary>
    /// Spans x 48 to 52 and z -10 to 110, so it cuts the 100 by 100 square in two; with the
    /// clearance of 0.5 a walker on the near side gets no further than x 47.5.
    /// </summary>
    private static readonly Obstacle wall = Obstacle.Box(new(50, 50), new(4, 120));

    private readonly NavigationPath path = new();

    [Fact]
    public void An_agent_crosses_a_hilly_wood_on_the_ground_and_clear_of_every_trunk_without_allocating()
    {
        var random = new Random(7);
        Vector2 Anywhere() => new(5 + random.NextSingle() * 290, 5 + random.NextSingle() * 290);
        Obstacle[] trunks = [.. Enumerable.Range(0, 250).Select(_ => Obstacle.Circle(Anywhere(), 1 + random.NextSingle() * 5))];
        using Stage stage = Ground([new(Square(0, 300), Hills, trunks)]);
        NavigationAgent agent = stage.Add(new NavigationAgent { Speed = 30, Acceleration = 60 }, new(2, 0, 2));
        (float walked, float asTheCrowFlies, long allocated) = (0, 0, 0);

        for (int trip = 0; trip < 60; trip++)
        {
            Vector2 wish = Anywhere();
            // A wish may fall inside a trunk, so the goal is the nearest ground within 30 of it;
            // with none there, Value would throw.
            Vector3 goal = NavigationGround.NearestPoint(wish.AtHeight(Hills(wish)), 30)!.Value;
            long before = GC.GetAllocatedBytesForCurrentThread();
            Send(agent, goal);
            stage.Frames();
            // The first 30 trips are a warm-up; after them the search and the first frame must
            // allocate nothing.
            allocated += trip < 30 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            // Read from the same position as the straight distance below, so that the ratio of the
            // two sums shows the detour: at most 6 percent.
            walked += agent.RemainingDistance;
            asTheCrowFlies += agent.Owner.Position.DistanceTo(goal);

            for (int frame = 0; agent.HasPath; frame++)
            {
                stage.Frames();
                Vector3 at = agent.Owner.Position;
                Assert.True(frame < 1000);
                Assert.Equal(Hills(at.OnMap()), at.Y, 0.001f);
                Assert.DoesNotContain(trunks, trunk => Vector2.Distance(trunk.Points[0], at.OnMap()) < trunk.Radius + Clearance - 0.05f);
            }
            Assert.True(agent.Owner.Position.DistanceTo(goal) < 0.01f);
        }
        Assert.InRange(walked / asTheCrowFlies, 0.95f, 1.06f);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The goal at 47.9 lies in the strip kept clear beside the wall, yet 47.5 is near enough to be
    /// Complete. A goal 15 above the ground or beyond the wall gives Partial, and the edge of the
    /// ground is kept clear like an obstacle, so -500 ends at 0.5.
    /// </summary>
    [Theory]
    [InlineData(20, 0, PathStatus.Complete, 20)]
    [InlineData(47.9f, 0, PathStatus.Complete, 47.5f)]
    [InlineData(20, 15, PathStatus.Partial, 20)]
    [InlineData(80, 0, PathStatus.Partial, 47.5f)]
    [InlineData(-500, 0, PathStatus.Partial, 0.5f)]
    public void A_path_ends_as_near_to_its_goal_as_a_walker_can_get(float x, float height, PathStatus status, float endX)
    {
        path.Find(new([Flat(wall)], [], Clearance), new(10, 0, 10), new(x, height, 70));
        Assert.Equal(status, path.Status);
        Assert.True(path.End.DistanceTo(new(endX, 0, 70)) < 0.1f);
    }

    [Fact]
    public void Away_from_all_ground_there_is_no_nearest_point_and_no_path()
    {
        using Stage stage = Ground([Flat()]);
        NavigationAgent agent = stage.Add(new NavigationAgent(), new(50, -200, 50));
        Send(agent, new(20, 0, 20));
        stage.Frames();
        // The square begins 3 away at x 0, but ground fit to stand on only at x 0.5, which is out
        // of reach.
        Assert.Null(NavigationGround.NearestPoint(new(-3, 0, 50), 3));
        Assert.Equal((PathStatus.Invalid, false), (path.Status, agent.HasPath));
    }

    [Fact]
    public void An_agent_waits_at_each_link_until_it_is_carried_over()
    {
        WalkableArea table = new(Square(70, 90), _ => 20, []);
        using Stage stage = Ground([Flat(wall), table], new(new(54, 0, 30), new(46, 0, 30)), new(new(65, 0, 80), new(72, 20, 80)));
        NavigationAgent agent = stage.Add(new NavigationAgent { Speed = 20, Acceleration = 40 }, new(10, 0, 80));
        Send(agent, new(80, 20, 80));
        Assert.Equal(PathStatus.Complete, path.Status);

        NavigationLink[] jumps = [new(new(46, 0, 30), new(54, 0, 30)), new(new(65, 0, 80), new(72, 20, 80))];
        foreach ((Vector3 takeOff, Vector3 landing) in jumps)
        {
            stage.Seconds(6);
            Assert.Equal((true, takeOff, landing), (agent.IsOnLink, agent.Owner.Position, agent.LinkEnd));
            agent.CompleteLink();
        }
        stage.Seconds(2);
        Assert.True(agent.Owner.Position.DistanceTo(new(80, 20, 80)) < 0.01f);
    }

    [Fact]
    public void An_agent_gathers_pace_stops_short_of_its_goal_and_brakes_when_its_path_is_dropped()
    {
        using Stage stage = Ground([Flat()]);
        NavigationAgent agent = stage.Add(new NavigationAgent { Speed = 10, Acceleration = 20, StoppingDistance = 5 }, new(10, 0, 50));
        Send(agent, new(40, 0, 50));
        stage.Seconds(0.2f);
        // 0.2 seconds at an acceleration of 20 give a speed of 4.
        Assert.Equal(4, agent.Velocity.X, 0.01f);
        stage.Seconds(5);
        Assert.Equal(5, agent.RemainingDistance, 0.3f);
        Assert.True(agent.Velocity == Vector3.Zero && agent.Owner.Forward.AngleTo(Vectors.Right) < 1);

        Send(agent, new(90, 0, 50));
        stage.Seconds(1);
        float droppedAt = agent.Owner.Position.X;
        agent.DropPath();
        stage.Seconds(1);
        // Braking from speed 10 at 20 takes 10 * 10 / (2 * 20) = 2.5.
        Assert.Equal(droppedAt + 2.5f, agent.Owner.Position.X, 0.2f);
    }

    /// <summary>
    /// The capsules' ends lie 6 apart before their thickness is taken off, so a clearance of 3
    /// shuts the gap and one of 0.5 leaves it open. The results thus show which of the two grounds
    /// served the agent.
    /// </summary>
    [Theory]
    [InlineData(0.6f, PathStatus.Complete)]
    [InlineData(2.5f, PathStatus.Partial)]
    public void Only_a_small_agent_gets_through_a_narrow_gap(float radius, PathStatus status)
    {
        WalkableArea[] areas = [Flat(Obstacle.Capsule(new(50, 0), new(50, 47), 1), Obstacle.Capsule(new(50, 53), new(50, 100), 1))];
        using Stage stage = Ground(areas);
        stage.Add(new NavigationGround(new(areas, [], clearance: 3)));
        Send(stage.Add(new NavigationAgent { Radius = radius }, new(10, 0, 10)), new(90, 0, 10));
        Assert.Equal(status, path.Status);
    }

    private static float Hills(Vector2 point) => 4 * MathF.Sin(point.X / 13) * MathF.Cos(point.Y / 17);

    private static Vector2[] Square(float from, float to) => [new(from, from), new(to, from), new(to, to), new(from, to)];

    private static WalkableArea Flat(params Obstacle[] obstacles) => new(Square(0, 100), _ => 0, obstacles);

    private static Stage Ground(WalkableArea[] areas, params NavigationLink[] links) =>
        new(scene => scene.Add("ground").Add(new NavigationGround(new(areas, links, Clearance))));

    /// <summary>
    /// Overwrites the one path that the tests reuse, and passes it on even when the search has
    /// failed.
    /// </summary>
    private void Send(NavigationAgent agent, Vector3 goal)
    {
        agent.FindPath(goal, path);
        agent.SetPath(path);
    }
}
