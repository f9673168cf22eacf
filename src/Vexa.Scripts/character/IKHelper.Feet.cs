namespace Brontel.Vexa.Scripts;

public static partial class IKHelper
{
    /// <summary>The settings and the state of a character's feet placement.</summary>
    public sealed class FeetIKVariables
    {
        /// <summary>The share of the way to its ground that a foot moves in each pass.</summary>
        public float feetToIKPositionSpeed = 0.5f;

        // How far a probe reaches above and below the character's origin.
        public float heightFromGroundRaycast = 1.15f;
        public float raycastDownDistance = 1.5f;
        public float pelvisOffset;

        // Where each probe starts.
        public Vector3 RightFootPosition, LeftFootPosition;

        // The ground under each foot; a zero position means that there is none.
        public Vector3 RightFootIKPosition, LeftFootIKPosition;
        public Quaternion RightFootIKRotation, LeftFootIKRotation;

        // The smoothed height of that ground above the character's origin.
        public float LastRightFootPosition, LastLeftFootPosition;
    }

    /// <summary>Puts the start of a foot's probe above that foot.</summary>
    public static void AdjustFeetTarget(Controller controller, string? type)
    {
        var feet = controller.IKVariables;
        if (type == Words.Right) AdjustFeetTarget(controller, Bone.RightFoot, ref feet.RightFootPosition);
        else if (type == Words.Left) AdjustFeetTarget(controller, Bone.LeftFoot, ref feet.LeftFootPosition);
    }

    /// <summary>Looks for the ground under a foot.</summary>
    public static void FeetPositionSolver(Controller controller, string? type)
    {
        var feet = controller.IKVariables;
        if (type == Words.Right)
            FeetPositionSolver(controller, feet.RightFootPosition, ref feet.RightFootIKPosition, ref feet.RightFootIKRotation);
        else if (type == Words.Left)
            FeetPositionSolver(controller, feet.LeftFootPosition, ref feet.LeftFootIKPosition, ref feet.LeftFootIKRotation);
    }

    /// <summary>Raises a foot's goal by the height of its ground and turns it to the slope.</summary>
    public static void MoveFeetToIkPoint(Controller controller, string? type)
    {
        var feet = controller.IKVariables;
        if (type == Words.Right)
        {
            MoveFeetToIkPoint(
                controller, Limb.RightFoot, feet.RightFootIKPosition, feet.RightFootIKRotation, ref feet.LastRightFootPosition);
        }
        else if (type == Words.Left)
        {
            MoveFeetToIkPoint(
                controller, Limb.LeftFoot, feet.LeftFootIKPosition, feet.LeftFootIKRotation, ref feet.LastLeftFootPosition);
        }
    }

    private static void AdjustFeetTarget(Controller controller, Bone foot, ref Vector3 probeStart)
    {
        var height = controller.Transform.Position.Y + controller.IKVariables.heightFromGroundRaycast;
        if (controller.anim.Find(foot) is { } bone) probeStart = bone.Position with { Y = height };
    }

    private static void FeetPositionSolver(Controller controller, Vector3 start, ref Vector3 position, ref Quaternion rotation)
    {
        var feet = controller.IKVariables;
        var length = feet.raycastDownDistance + feet.heightFromGroundRaycast;
        if (!Physics.CastRay(start, Vector3.Down, out var ground, length, Helper.layerMask()))
        {
            position = Vector3.Zero;
            return;
        }

        var owner = ground.SceneObject!.Root;
        if (owner.Has<Controller>() || owner.Has<WeaponController>() || owner.Has<AIController>()) return;

        position = start with { Y = ground.Point.Y + feet.pelvisOffset };
        rotation = Quaternion.Between(Vector3.Up, ground.Normal) * controller.Transform.Rotation;
    }

    private static void MoveFeetToIkPoint(Controller controller, Limb foot, Vector3 ground, Quaternion slope, ref float lift)
    {
        if (ground == Vector3.Zero) return;

        var body = controller.Transform;
        var goal = controller.anim.GoalOf(foot);
        lift = Maths.Lerp(lift, body.ToLocal(ground).Y, controller.IKVariables.feetToIKPositionSpeed);
        goal.Position = body.ToWorld(body.ToLocal(goal.Position) + Vector3.Up * lift);
        goal.Rotation = slope;
    }
}
