/*
 * Runs navigation agents through small levels in a simulated game and checks where they go, what
 * they keep clear of and how they follow the mesh. A test builds its blocks and the surface with
 * Build, places walkers with Agent, sets destinations and lets the game run until a condition
 * holds. The conditions often carry assertions as well, so these are checked along the way and not
 * just at the end.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class NavigationAgentTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_crowd_reaches_its_destinations_without_touching_a_wall_or_allocating()
    {
        var random = new Random(4);
        // One seeded generator makes the walls, the starts and the goals, so the order of these
        // calls decides the level.
        var walls = NavigationMeshTests.Yard(random);
        Build(walls);
        var agents = Enumerable.Range(0, 32).Select(_ => Agent(NavigationMeshTests.OpenPoint(random, walls))).ToArray();

        for (var round = 0; round < 4; round++)
        {
            foreach (var agent in agents) agent.Destination = NavigationMeshTests.OpenPoint(random, walls);
            game.RunUntil(within: 30, done: () =>
            {
                Assert.DoesNotContain(agents, agent => walls.Any(wall => wall.DistanceTo(agent.Transform.Position) < 0.3f));
                return agents.All(agent => Vector3.Distance(agent.Transform.Position, agent.Destination) < 2);
            });
        }

        // The goals are set before the count begins, and the earlier rounds have warmed everything
        // up, so what is measured is three seconds of plain walking by 32 agents.
        foreach (var agent in agents) agent.Destination = -agent.Position;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(3);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }

    [Fact]
    public void An_agent_climbs_stairs_smoothly_to_the_floor_overhead()
    {
        Build(NavigationMeshTests.StairsToDeck());
        var agent = Agent(new(3, 0, 10));
        agent.Destination = new(3, 3, 10);

        var height = 0f;
        game.RunUntil(() =>
        {
            // The steps are 0.2 high, so a rise of at most 0.1 between checks shows that the agent
            // glides over them instead of jumping up.
            Assert.InRange(agent.Transform.Position.Y - height, -0.01f, 0.1f);
            height = agent.Transform.Position.Y;
            return agent.IsNearPathEnd(0.1f);
        });

        Assert.Equal(3, height, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_walks_round_what_is_in_its_way(bool oncoming)
    {
        Build([]);
        var agent = Agent(new(0, 0, -8));
        // The other is either an agent that walks the opposite way or an obstacle that stands in
        // the middle of the straight path.
        Component other = oncoming ? Agent(new(0, 0, 8)) : new SceneObject("Player").Add<NavigationObstacle>();
        agent.Destination = new(0, 0, 8);
        (other as NavigationAgent)?.Destination = new(0, 0, -8);

        game.RunUntil(within: 6, done: () =>
        {
            // Measured from centre to centre.
            Assert.True(Vector3.Distance(agent.Transform.Position, other.Transform.Position) > 0.9f);
            return agent.IsNearPathEnd(0.1f);
        });
    }

    [Fact]
    public void Agents_that_meet_in_a_narrow_passage_get_past_each_other()
    {
        // The inner faces are at ±0.8, which leaves a passage 1.6 wide and 8 long for two agents
        // from either end.
        Build([new Block(new(-15.8f, 2, 0), new(30, 4, 8)), new Block(new(15.8f, 2, 0), new(30, 4, 8))]);
        NavigationAgent[] agents = [Agent(new(0, 0, -8)), Agent(new(2, 0, -8)), Agent(new(0, 0, 8)), Agent(new(-2, 0, 8))];
        // Mirrors the start and goes half as far again, so (2, 0, -8) heads for (-3, 0, 12).
        foreach (var agent in agents) agent.Destination = agent.Position * -1.5f;

        game.RunUntil(() => agents.All(agent => agent.IsNearPathEnd(0.1f)), within: 15);
    }

    [Fact]
    public void A_halt_keeps_the_path_and_a_detached_body_stays_behind()
    {
        Build([]);
        var agent = Agent(Vector3.Zero);
        (agent.Destination, agent.Halted) = (new(40, 0, 0), true);
        game.Run(1);
        Assert.Equal(Vector3.Zero, agent.Position);

        (agent.Halted, agent.MovesBody) = (false, false);
        game.RunUntil(() => agent.IsNearPathEnd(0.1f));

        // The goal at 40 lies off the mesh, so the path ends at the mesh's edge.
        Assert.Equal(24.5f, agent.Position.X, tolerance: 0.15f);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
        // With MovesBody off the object stays where it is but still turns to face the way, and a
        // yaw of 90 is along x.
        Assert.Equal(90, agent.Transform.Forward.Yaw, tolerance: 1);
    }

    [Fact]
    public void An_agent_attaches_to_a_later_mesh_which_answers_only_for_its_area_and_while_it_runs()
    {
        var agent = Agent(new(0, 1, 0));
        game.Step();
        Assert.False(agent.IsOnMesh);

        var surface = Build([]);
        game.Step();
        // The agent waited at a height of 1 and is set down on the ground once there is a mesh.
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
        // Area 3 answers as the mask 1 << 3 = 0b1000, which the mask 0b0100 on the next line
        // excludes.
        Assert.Equal(new NavigationPoint(Vector3.Zero, 3, 0b1000), Navigation.Nearest(new(0, 3, 0), 4));
        Assert.Null(Navigation.Nearest(Vector3.Zero, 4, areaMask: 0b0100));

        surface.Enabled = false;
        Assert.False(agent.IsOnMesh);
        Assert.Null(Navigation.Nearest(Vector3.Zero, 4));
    }

    /// <summary>
    /// The surface comes after the blocks, so their colliders are already in the scene when it is
    /// added. Ground is put in here, and callers pass just what stands on it.
    /// </summary>
    private static NavigationSurface Build(IEnumerable<Block> blocks)
    {
        foreach (var block in blocks.Append(Block.Ground)) block.AddToScene();
        return new SceneObject("Zone").Add(new NavigationSurface { Area = 3 });
    }

    private static NavigationAgent Agent(Vector3 position) =>
        new SceneObject("Walker") { Transform = { Position = position } }.Add<NavigationAgent>();
}
