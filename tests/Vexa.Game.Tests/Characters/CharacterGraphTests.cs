/*
 * Drives the character's animation graph by its parameters alone, on a bare skeleton with no
 * controller behind it. The constructor hangs the graph on a new figure, the tests raise flags and
 * step the game, and then they read back which state the animator has reached. The TestGame is
 * there before the figure, because a field initialiser runs before the constructor's body.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class CharacterGraphTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Animator animator;

    public CharacterGraphTests()
    {
        var figure = new SceneObject("Figure");
        HumanSkeleton.AddTo(figure);
        animator = figure.Get<Animator>()!;
        animator.Graph = CharacterGraph.Graph;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_graph_has_everything_that_the_game_names()
    {
        var graph = CharacterGraph.Graph;
        // Except works one way: a constant without a parameter fails, while a parameter without a
        // constant passes.
        Assert.Empty(NamesIn(typeof(AnimParam)).Except(graph.Parameters.Select(parameter => parameter.Name)));
        Assert.All(NamesIn(typeof(AnimState)), state => Assert.Contains(graph.Layers, layer => layer.Find(state) is not null));
        Assert.All(NamesIn(typeof(ClipSlot)), slot => Assert.Single(graph.Clips, clip => clip.Name == slot));

        static IEnumerable<string> NamesIn(Type type) => type.GetFields().Select(field => field.GetValue(null)).OfType<string>();
    }

    [Theory]
    [InlineData(AnimParam.ThirdPerson, 90, AnimState.WalkForward)]
    [InlineData(AnimParam.ThirdPerson, -60, AnimState.WalkForward)]
    [InlineData(AnimParam.ThirdPerson, 180, AnimState.WalkForward)]
    [InlineData(AnimParam.Sprint, -140, AnimState.RunForward)]
    [InlineData(AnimParam.Crouch, -179, AnimState.CrouchWalkForward)]
    public void A_start_turns_the_figure_to_where_the_player_points(string flag, float heading, string gait)
    {
        Raise(flag);
        game.Run(1);
        Raise(AnimParam.Move, AnimParam.Forward);
        for (var frame = 0; frame < 70; frame++)
        {
            // The angle still to turn is measured anew before each step, so it shrinks as the
            // figure comes round. Set once, it would go on asking for the full turn.
            animator.Set(AnimParam.Angle, Maths.AngleDifference(animator.Transform.EulerAngles.Y, heading));
            game.Step();
        }

        Assert.Equal(gait, animator.StateOf());
        Assert.InRange(animator.Number(AnimParam.Angle), -15, 15);
        // The position is read as a direction from the origin, which gives the heading of the
        // whole path and not of the body.
        Assert.InRange(Maths.AngleDifference(animator.Transform.Position.Yaw, heading), -20, 20);
    }

    [Theory]
    [InlineData(AnimState.MainIdle)]
    [InlineData(AnimState.Walk, AnimParam.FirstPerson)]
    [InlineData(AnimState.CrouchAimIdle, AnimParam.Crouch, AnimParam.Aim)]
    [InlineData(AnimState.RunForward, AnimParam.Move, AnimParam.Forward, AnimParam.Sprint)]
    [InlineData(AnimState.FallingLoop, AnimParam.Jump)]
    [InlineData(AnimState.GrenadeThrow, AnimParam.LaunchGrenade)]
    public void No_state_of_the_body_is_a_dead_end(string expected, params string[] flags)
    {
        foreach (var state in CharacterGraph.Graph.Layers[AnimLayer.Body].States)
        {
            animator.Restart();
            animator.Enter(state.Name);
            Raise(flags);
            // The figure counts as standing unless the case has raised Jump.
            animator.Set(AnimParam.OnFloor, !animator.Flag(AnimParam.Jump));
            game.Run(3);
            // The state's name stands on both sides, so that a failure shows which state the body
            // did not get out of.
            Assert.Equal((state.Name, expected), (state.Name, animator.StateOf()));
        }
    }

    [Fact]
    public void A_draw_passes_through_idle_even_on_the_move_and_at_weight_zero()
    {
        Raise(AnimParam.Move, AnimParam.CanWalkWithWeapon, AnimParam.HasWeaponTaken, AnimParam.TakeWeapon);
        animator.Enter(AnimState.TakeWeapon, AnimLayer.FirstPersonArms);

        // Move is already up, so waiting for Idle first proves the stop on the way to Walk.
        game.RunUntil(() => animator.IsIn(AnimState.Idle, AnimLayer.FirstPersonArms), within: 1);
        game.RunUntil(() => animator.IsIn(AnimState.Walk, AnimLayer.FirstPersonArms), within: 1);
    }

    private void Raise(params string[] flags)
    {
        foreach (var flag in flags)
            animator.Set(flag, true);
    }
}
